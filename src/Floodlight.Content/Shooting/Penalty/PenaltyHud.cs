/*
 * Builds the scoreboard, the keeper's controls and the power bar over the pitch, and hands their
 * elements to the game components that drive them: GameplayUI, GKHorizontalFlyDebug and PowerUI.
 * Build ties the visibility of the whole group to the turn state. Things needed later or more than
 * once, such as kick marks and power tiles, are passed as templates that build a new object when
 * used. The tweens are handed over paused, for their owners to play. PenaltyManager.instance has
 * to exist before a power tile is built.
 */
using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Powers;
using Floodlight.Game.Shooting.Penalty.Keeper;
using Floodlight.Game.Shooting.Penalty.Powers;
using Floodlight.Game.Shooting.Penalty.Screens;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>What lies over the pitch during the shoot-out.</summary>
static class PenaltyHud
{
    /// <summary>
    /// Side of a kick mark and height of the line that holds them, so the two stay equal.
    /// </summary>
    const float KickIcon = 22;

    /// <summary>It is seen only while kicks are being taken.</summary>
    public static void Build(Canvas canvas, PenaltyManager turns)
    {
        var hud = canvas.Group("HUD");
        hud.Alpha = 0;
        // The group starts at alpha 0 and so stays unseen until the first change of turn; each
        // state but Completed then shows it.
        turns.OnTurnStateChanged += (_, _) => hud.Alpha = turns.turnState == PenaltyManager.Turn.Completed ? 0 : 1;
        Scoreboard(hud);
        KeeperPanel(hud);
        PowerBar(hud);
    }

    /// <summary>Both sides around the score, at the top of the screen.</summary>
    static void Scoreboard(Box hud)
    {
        var board = hud.Row(-4).Named("Scoreboard").At(Anchor.Top, 0, 14).SlidingIn(0, 96);
        var player = Bench(board, mirrored: false);
        var score = board.Plate("Score", Plates.Ribbon).Tinted(Theme.Gold).Sized(128, 72).InRow(6);
        // The row keeps the order in which children are added, so the dash has to be made between
        // the two scores. Nothing updates it, hence the discard.
        var (playerGoals, _, computerGoals) = (Digit(score, "0"), Digit(score, "-"), Digit(score, "0"));
        var computer = Bench(board, mirrored: true);
        board.Add(new GameplayUI
        {
            levelNumberText = hud.Chip(Icons.Trophy, "").At(Anchor.TopLeft, 24, 20).Text,
            playerNameText = player.Name,
            playerImage = player.Picture,
            playerScoreText = playerGoals,
            playerTimerImage = player.Clock,
            playerTimerImageTween = Warning(player.Clock),
            playerRemainingGoalsIconsParent = player.Kicks,
            playerSuccessAndMissGoalsIconsParent = player.Results,
            aIPlayerNameText = computer.Name,
            aIPlayerImage = computer.Picture,
            aIPlayerScoreText = computerGoals,
            aITimerImage = computer.Clock,
            aITimerImageTween = Warning(computer.Clock),
            aIRemainingGoalsIconsParent = computer.Kicks,
            aISuccessAndMissGoalsIconsParent = computer.Results,
            remainingGoalIcon = KickMark("Kick", Color.White.WithAlpha(0.22f), null),
            successGoalIcon = KickMark("Goal", Theme.Green, Icons.Check),
            missGoalIcon = KickMark("Miss", Theme.Red, Icons.Close),
        });
    }

    /// <summary>The unlocked powers, down the right edge; the number keys pick them.</summary>
    static void PowerBar(Box hud)
    {
        var bar = hud.Column(14).Named("Powers").At(Anchor.BottomRight, 24, 28).SlidingIn(128, 0);
        // Each tile is built only when its template is used, which leaves it to PowerUI which
        // powers appear.
        bar.Add(new PowerUI
        {
            powersButtonContainer = bar.Object,
            powerButtonsList = [.. PowerCatalogue.All.Select(power => (power, new Template(() => PowerTile(bar, power))))],
        });
    }

    /// <summary>The two step buttons while the player keeps goal, and a reminder of the swipe while the player kicks.</summary>
    static void KeeperPanel(Box hud)
    {
        // This group is handed over whole as the left button, so the hint goes with it. The right
        // button lies outside the group and has to be shown and hidden by itself.
        var inGoal = hud.Group("In goal");
        inGoal.Chip(Icons.Glove, "Step towards the shot").At(Anchor.Bottom, 0, 24);
        var left = inGoal.RoundButton("Left", Icons.Left, Key.Left, slot: 0).At(Anchor.BottomLeft, 48, 44);
        var right = hud.RoundButton("Right", Icons.Right, Key.Right, slot: 0).At(Anchor.BottomRight, 48, 44);
        (left.Keys, right.Keys) = ([Key.Left, Key.A], [Key.Right, Key.D]);

        var reach = hud.Plate("Keeper's reach", Plates.Glass).At(Anchor.TopLeft, 24, 72).High(36).Padded(18, 0).InRow(8);
        reach.Icon(Icons.Glove, 20).Tinted(Theme.Sky);
        reach.Caption("Keeper's reach").Tinted(Theme.Sky);
        var gauge = reach.Gauge("Reach", Theme.Sky, width: 64, height: 8);
        // _buttonShoot is only the reminder to swipe; nothing is attached to it for pressing.
        var panel = hud.Add(new GKHorizontalFlyDebug
        {
            _buttonGKLeft = inGoal.Object,
            _buttonGKRight = right.Object,
            _buttonShoot = hud.Chip(Icons.Swipe, "Swipe the ball").At(Anchor.BottomLeft, 24, 24).Object,
            _sliderGKDeltaDistance = gauge,
            _labelGKDeltaDistance = reach.Heading("0.5", 18).Wide(28),
        });
        // The handlers belong to the panel, so they can be attached only after it has been made.
        left.Pressed += panel.OnClick_GKMoveLeft;
        right.Pressed += panel.OnClick_GKMoveRight;
        gauge.OnChange(panel.onValueChange_GKDeltaDistance);
    }

    static SceneObject PowerTile(Box bar, AbilitySO power)
    {
        // The tile is added to the bar before the children are counted, so the first gets Digit0 +
        // 1, the key 1. This gives single digits for up to nine tiles and relies on the bar having
        // no other children.
        var tile = bar.Tile(power.abilityName, power.abilityImage, 104, 96).OnKey(Key.Digit0 + bar.Object.Children.Count);
        var button = tile.Add(new PowerButton { buttonAssignAbility = power, popUpTween = Throb(tile.Object) });
        var chosen = tile.Selection();
        tile.OnClick(SceneServices.Click, () => PowerUI.instance.SelectPower(button), button.SetPlayerPrefsOnClick, () => chosen.Object.Active = true);
        // A click only switches the mark on; it is this reset that takes it off again.
        PenaltyManager.instance.OnResetState += (_, _) => chosen.Object.Active = false;
        tile.DimmedAlpha = 0.6f;
        return tile.Object;
    }

    /// <summary>
    /// Builds one side's plate and returns the parts that GameplayUI fills in. Kicks and Results
    /// are empty rows for the marks.
    /// </summary>
    static (Image Picture, Text Name, Image Clock, SceneObject Kicks, SceneObject Results) Bench(Box board, bool mirrored)
    {
        var plate = board.Plate("Side", Plates.Glass).Sized(268, 72).Padded(22, 0).InRow(12);
        var picture = plate.Portrait(Icons.Person, 56);
        var words = plate.Column(3).FillWidth().Aligned(Anchor.Left);
        var name = words.Heading("", 22).FillWidth().Aligned(Anchor.Left).Named("Name");
        var marks = words.Child("Kicks").FillWidth().High(KickIcon);
        // The negative offset hangs the clock below the plate's edge. It fills from the left on
        // both sides and starts empty.
        var clock = plate.Plate("Clock", Plates.Pill).Tinted(Theme.Gold).At(Anchor.Bottom, 0, -12).Sized(232, 8);
        (clock.FillKind, clock.FillAmount) = (ImageFill.FromLeft, 0);
        // The words are added after the portrait; moving them to the front puts the portrait at
        // the outer end of the computer's plate too.
        if (mirrored) words.Object.SiblingIndex = 0;
        // Both rows start at the same left edge of the same box, so the second, with the results,
        // lies over the marks of the first.
        return (picture, name, clock, marks.Row(6).At(Anchor.Left).Object, marks.Row(6).At(Anchor.Left).Object);
    }

    static Text Digit(Element plate, string text)
    {
        var digit = plate.Heading(text, 48).Tinted(Theme.Navy);
        digit.Shadow = Color.Clear;
        return digit;
    }

    /// <summary>
    /// Without an icon the mark is a bare disc. With one, 14 in a disc of 22 leaves a rim of 4 all
    /// round.
    /// </summary>
    static Template KickMark(string name, Color color, Sprite? icon) => new(() =>
    {
        var mark = new SceneObject(name).Add(new Box()).Sized(KickIcon).PoppingIn();
        mark.Add(new Image { Sprite = Pictures.Disc, Color = color });
        if (icon != null) mark.Icon(icon, 14).At(Anchor.Centre);
        return mark.Object;
    });

    /// <summary>
    /// Gold turns to red in 0.2 seconds and back in the next 0.2, so one full blink takes 0.4.
    /// </summary>
    static Tween Warning(Image clock) => Waiting(new Tween(clock.Object, 0.2f, share => clock.Color = Color.Lerp(Theme.Gold, Theme.Red, share)));

    /// <summary>
    /// The tile grows to 1.08 of its size in 0.45 seconds and shrinks back in as long.
    /// </summary>
    static Tween Throb(SceneObject tile) => Waiting(new Tween(tile, 0.45f, share => tile.LocalScale = new Vector3(1 + 0.08f * share)));

    /// <summary>To and fro for ever, once it is played.</summary>
    static Tween Waiting(Tween tween)
    {
        (tween.Loops, tween.Yoyo, tween.Ease) = (Tween.Forever, true, Ease.InOutSine);
        // Pausing here keeps the clock and the tile still until the component that holds the tween
        // plays it.
        tween.Pause();
        return tween;
    }
}
