/*
 * Builds the canvas of an arcade match and hands its parts to the match controller. Build makes
 * the play display first, then the pause and the two result panels, and stores their scene objects
 * in fields of CoreGame, through which the game reaches them. Team names, crests and shirt colours
 * are read from Fixture while building, but the result scores are read when a panel is shown. The
 * direction arrows go to the opening event instead of the match.
 */
using Floodlight.Art.Grounds;
using Floodlight.Art.Interface;
using Floodlight.Art.Sounds;
using Floodlight.Content.App.Shared;
using Floodlight.Content.App.Teams;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Hud;
using Floodlight.Game.Arcade.Match.Tutorial;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Arcade.Match;

/// <summary>What lies over an arcade match: score, controls, goal pictures, pause and results.</summary>
static class MatchScreens
{
    /// <summary>
    /// Counted from the moment an arrow is shown, not from the building of the screen.
    /// </summary>
    const float DirectionSeconds = 4;

    public static void Build(CoreGame match, CareerStartEvent opening, Crowd crowd)
    {
        var canvas = Canvases.New();
        var timer = canvas.ForcedAdTimer();
        // The scoreboard, controls, arrows and goal pictures are children of this group, so
        // match.gameplay covers them together. The panels are built on the canvas and do not
        // depend on it.
        var hud = canvas.Group("In play");
        match.gameplay = hud.Object;
        Scoreboard(hud, match);

        // The camera buttons belong to this group too, so whatever is done to Control_Input
        // reaches them along with the stick.
        var controls = hud.Group(ArcadeTags.SticksName);
        controls.Stick();
        controls.PassButton();
        controls.ShootButton();
        controls.PadPauseButton();
        CameraButtons(controls, match);
        match.Control_Input = controls.Object;

        // Both start hidden and are handed to the opening event. The user defends the left goal
        // and attacks the right one.
        opening.selfarrow = Direction(hud, "Defend", Icons.Left, Anchor.Left, Theme.Sky);
        opening.opponentarrow = Direction(hud, "Attack", Icons.Right, Anchor.Right, Theme.Gold);
        match.Level_time_Text = hud.Callout("", 28).At(Anchor.Top, 0, 96).Named("Level time");
        // Only the user's goal picture makes the crowd cheer; the visitors' is a plain
        // announcement in the failure tone.
        match.User_Goal_Img = hud.GoalPicture(crowd).Object;
        match.Opponent_Goal_Img = hud.Announcement($"{Fixture.AwayTitle} score", Tone.Failure).Hidden().Object;

        var panels = new ResultPanels(canvas, timer, Guide.Arcade);
        panels.Pause(match);
        match.completepanel = Victory(panels, match).Object;
        match.Level_failed_Screen = Defeat(panels, match).Object;
    }

    extension(Element parent)
    {
        public PadButton PassButton() => parent.ActionButton(ArcadeButtons.Pass, "Pass", Icons.Pass, Key.Z, 1);

        public PadButton ShootButton() => parent.ActionButton(ArcadeButtons.Shoot, "Shoot", Icons.Shoot, Key.X, 0);

        // The cheer is tied to showing the picture, so it comes again with each goal that shows
        // it.
        public Labelled GoalPicture(Crowd crowd) => parent.Announcement("Goal!").WhenShown(() => crowd.Cheer()).Hidden();
    }

    public static void Scoreboard(Element hud, CoreGame match)
    {
        var card = hud.Group("Score card");
        var bug = card.ScoreBug(Fixture.HomeTitle, Fixture.AwayTitle);
        // Titles and crests use different names: for EEUU the title reads USA, but the crest is
        // found by the stored EEUU. The shield components get the crests in picker order, and the
        // sprites are also set at once from Fixture, which falls back to a plain shield when no
        // name matches.
        bug.HomeCrest.Add(new AskLocalShield { shields = [.. NationalTeams.Crests] });
        bug.AwayCrest.Add(new AskVisitShield { shields = [.. NationalTeams.Crests] });
        (bug.HomeCrest.Sprite, bug.AwayCrest.Sprite) = (Fixture.CrestOf(Fixture.Home), Fixture.CrestOf(Fixture.Away));
        Swatch(bug.HomeName, Fixture.HomeKit.Shirt);
        Swatch(bug.AwayName, Fixture.AwayKit.Shirt);
        bug.Score.Add(new ScoreHUD());
        // The match gets the clock component itself, so that it can drive the time. Below,
        // Score_Card and scoreboard are both the whole card, while Score_Bar_Img is the bug inside
        // it.
        match.scorerTime = bug.Clock.Add(new ScorerTimeHUD());
        (match.Score_Card, match.scoreboard, match.Score_Bar_Img) = (card.Object, card.Object, bug.Object);

        // The visitors may be in a change strip, so each name is underlined in the colour of its shirts.
        static void Swatch(Text name, Color shirt) => name.Plate("Shirt", null).Tinted(shirt).Sized(64, 4).At(Anchor.Bottom, 0, -3);
    }

    static void CameraButtons(Element controls, CoreGame match)
    {
        var row = controls.Row(12).At(Anchor.TopRight, 112, 16);
        // The number starts at 1 and its Text goes to the match, since the buttons beside it
        // change the view through the match.
        match.num = row.Chip(Icons.Camera, "1").Text.Wide(16).Named("Camera number");
        row.IconButton("Camera", Icons.Camera, Key.C).OnClick(SceneServices.Click, match.ToggleFunctions);
        row.IconButton("Whole pitch", Icons.Pitch, Key.V).OnClick(SceneServices.Click, match.Function3);
    }

    /// <summary>Says for the first seconds of play which goal is which.</summary>
    static SceneObject Direction(Element hud, string word, Sprite arrow, Anchor side, Color tint)
    {
        // The timer is started by WhenShown, because the chip is built hidden and would otherwise
        // use up its seconds before play begins.
        var chip = hud.Chip(arrow, word, tint).At(side, 32, 64).Bobbing(8, 0).Hidden();
        return chip.WhenShown(() => chip.After(DirectionSeconds, chip.Hide)).Object;
    }

    static Dialog Victory(ResultPanels panels, CoreGame match)
    {
        // Read once, while the scene is built. A quick match offers another game through
        // completeQuickEvent; any other mode goes on to the next level.
        var isQuickMatch = ModeWords.Current == ModeWords.Quick;
        var dialog = FullTime(panels.Result("You win", Tone.Success), match);
        match.Level_Reward_Coin_Text = dialog.LevelReward().rewardText;
        panels.Bonus(dialog);
        if (isQuickMatch) panels.Again(dialog.With(new completeQuickEvent()), "Play again", panels.Buttons.cmpleteRestart);
        else panels.Next(dialog);
        dialog.RatePrompt();
        return dialog;
    }

    static Dialog Defeat(ResultPanels panels, CoreGame match)
    {
        var dialog = FullTime(panels.Result("Full time", Tone.Failure), match);
        var verdict = dialog.Paragraph("");
        // Chosen on showing, when the scores are final: 1-1 gives the draw text and 0-2 the advice
        // on shooting. Read at build time, the scores would still be equal at the start.
        verdict.WhenShown(() => verdict.Value = match.score_local == match.score_visiting
            ? "A draw is not enough. Score one more than they do."
            : "Get close before you shoot, and aim away from the keeper.");
        panels.TryAgain(dialog);
        return dialog;
    }

    /// <summary>
    /// Shared by both results. Crests and names are fixed while building, but the goals are filled
    /// in on showing. The final whistle is a speaker on the dialog itself, so it sounds as the
    /// dialog appears.
    /// </summary>
    static Dialog FullTime(Dialog dialog, CoreGame match)
    {
        var (home, away) = dialog.Scoreline();
        (home.Picture.Sprite, home.Name.Value) = (Fixture.CrestOf(Fixture.Home), Fixture.HomeTitle);
        (away.Picture.Sprite, away.Name.Value) = (Fixture.CrestOf(Fixture.Away), Fixture.AwayTitle);
        SceneServices.Speaker(dialog.Object, PitchSounds.FinalWhistle, playsWhenShown: true);
        return dialog.WhenShown(() => (home.Score.Value, away.Score.Value) = ($"{match.score_local}", $"{match.score_visiting}"));
    }
}
