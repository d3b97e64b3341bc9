/*
 * Builds the controls shown during play on one canvas layer and keeps handles to the parts that
 * other code changes. The private constructor does all the work, reached through Build, and the
 * mode and set decide the counter's icon and the number of kick lamps. The scene then wires the
 * auto-shot button and hands the controls group and the swipe hand to the code that resets the
 * kicker.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Game.Shooting.Challenge;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>What play shows: the level, the kicks left, the count of targets or goals, the pause and auto-shot buttons.</summary>
sealed class ChallengeHud
{
    ChallengeHud(Canvas canvas, int mode, bool futsal)
    {
        Gameplay = canvas.Layer("Gameplay");
        var chips = Gameplay.Row(12).At(Anchor.TopLeft, 24, 16);
        Level = chips.Chip(Icons.Flag, "1").Text;
        var lives = chips.Chip(Pictures.Ball, "5", Color.White);
        (Lives, LifeCount) = (lives.Text, lives.Object);
        var count = chips.Chip(mode == ChallengeRules.Penalty ? Icons.Goal : Icons.Target, "0 / 1");
        (Count, CountChip) = (count.Text, count.Object);
        Pause = Gameplay.PauseButton();
        AutoShot = Gameplay.RoundButton("Auto-shot", Icons.Target, Key.A, 0).Hidden();

        Lamps = Gameplay.Row(8).At(Anchor.Top, 0, 20);
        // Only penalties have lamps; in other modes both arrays are empty. Futsal makes enough for
        // the longest series, 6 in the present table, so its first level with 3 kicks has 3 lamps
        // to spare. The stadium has 5 at every level.
        var kicks = mode != ChallengeRules.Penalty ? 0 : futsal ? ChallengeLevels.PenaltySeries.Max(series => series.FutsalKicks)
            : ChallengeLevels.StadiumPenaltyKicks;
        (LampsOff, LampsOn) = (new SceneObject[kicks], new SceneObject[kicks]);
        for (var i = 0; i < kicks; i++)
        {
            var lamp = Lamps.Group($"Kick {i + 1}").Sized(36);
            // The unlit and lit pictures of one kick share a group and an index, so lamp i is
            // switched by showing LampsOn[i], which starts hidden.
            LampsOff[i] = lamp.Icon(Pictures.Dot, 36).Tinted(Theme.Muted).Object;
            LampsOn[i] = lamp.Icon(Pictures.LitDot, 36).Tinted(Theme.Green).Hidden().Object;
        }

        // Takes the same place as the lamps, so the two would overlap if shown together; it starts
        // hidden.
        var slider = Gameplay.Column(4).At(Anchor.Top, 0, 20).Wide(320).Hidden();
        slider.Caption("Goals");
        GoalSlider = slider.Bar(Theme.Green, height: 12);
        GoalSliderRoom = slider.Object;

        Typed = Gameplay.Callout("", 30).At(Anchor.Top, 0, 76);
        Controls = Gameplay.Group("Controls").Cover().Object;
        Hand = Gameplay.SwipeHand(0, 220).At(Anchor.Bottom, 0, 120).Object;
        // The swipe hand starts visible only on the first training level, where the level index is
        // 0.
        Hand.Active = mode == ChallengeRules.Training && ChallengeRules.Level == 0;
    }

    public Panel Gameplay { get; }
    public Text Level { get; }
    public Text Lives { get; }
    public SceneObject LifeCount { get; }
    public Text Count { get; }
    public SceneObject CountChip { get; }
    public Button Pause { get; }
    public Button AutoShot { get; }
    public Box Lamps { get; }
    public SceneObject[] LampsOff { get; }
    public SceneObject[] LampsOn { get; }
    public Image GoalSlider { get; }
    public SceneObject GoalSliderRoom { get; }
    public Text Typed { get; }
    public SceneObject Controls { get; }
    public SceneObject Hand { get; }

    public static ChallengeHud Build(Canvas canvas, int mode, bool futsal) => new(canvas, mode, futsal);
}
