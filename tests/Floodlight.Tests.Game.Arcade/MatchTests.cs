/*
 * Plays the arcade match in a driven game to check the goal count, the final whistle and the pause
 * key. The field initialiser launches the scene, and the constructor holds each test back until
 * the match is in play.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Hud;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;
using Floodlight.Rehearsal.Driving;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.Arcade;

public sealed class MatchTests : IDisposable
{
    readonly Driver game = new(new Setup { Scene = SceneNames.ArcadeMatch });

    public MatchTests()
    {
        ModeWords.Current = ModeWords.Career;
        game.Until(() => CoreGame.Instance is { Enabled: true, state: MatchController.InGameState.PLAYING }, "the whistle");
    }

    static CoreGame Match => CoreGame.Instance!;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AGoalCountsInPlayButNotAfterTheFinalWhistle(bool afterWhistle, int goals)
    {
        if (afterWhistle)
        {
            // The match clock counts seconds, hence the factor of 60.
            Match.scorerTime.timeMatch = CoreGame.LastMinute * 60;
            game.Until(() => Match.end, "the final whistle");
        }

        var goal = Scene.FindAll<Goal>().Single(goal => !goal.goalKeeper.IsOnUserSide).Object;
        // The ball starts 1.5 in front of the goal and flies into it at 15, which covers up to 7.5
        // in the half second that follows.
        var ball = Match.Ball.Body;
        (ball.Object.Position, ball.Velocity) = (goal.Position + goal.Forward * 1.5f, -goal.Forward * 15);
        game.Wait(0.5f);

        Expect.All(Match.score_local.Is(goals), Match.Level_failed_Screen!.Active.Is(afterWhistle));
    }

    [Fact]
    public void TheFinalWhistleGoesAsTheClockReachesMinuteThirty()
    {
        var clock = Match.scorerTime.Object.Get<Text>();
        // Ten seconds short of 30:00, so one step must not end the match but the wait below must.
        Match.scorerTime.timeMatch = 29 * 60 + 50;
        game.Step();
        Assert.False(Match.end, clock.Value);

        game.Until(() => Match.end, "the final whistle", 20);
        Assert.Equal("30:00", clock.Value);
    }

    [Fact]
    public void ASecondPressOfPauseBeforeTheMenuShowsLetsPlayGoOn()
    {
        var pause = Scene.Find<PauseScript>()!;
        game.Press(Key.Escape);
        game.Step();
        game.Press(Key.Escape);
        game.Wait(0.5f);

        // Half a second after the second press the menu must still be hidden and time must run at
        // full speed.
        Expect.All(pause.paused.Is(false), pause.pausemenu.Active.Is(false), Time.Scale.Is(1f));
    }

    public void Dispose() => game.Dispose();
}
