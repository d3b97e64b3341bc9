/*
 * Feeds a Visit one made-up Sight per second and checks the times it keeps: how long the scene was
 * played, stood still or offered nothing to tap. Look builds each sight, and its ball is the only
 * thing that moves. Visit gathers state from look to look, so each test starts a new one with a
 * look at second 0 and keeps the seconds rising.
 */
using System.Numerics;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Monkeys;

namespace Floodlight.Tests.Rehearsal;

/// <summary>How a monkey tells a stuck scene from one in play, from a look each second.</summary>
public sealed class MonkeyVisitTests
{
    /// <summary>
    /// Long enough that with every other look paused, 50 seconds of play remain, still above the 45
    /// that count as stuck here.
    /// </summary>
    const int Looks = 100;

    /// <summary>Each look's picture: where the ball stands, and whether the game is paused.</summary>
    public static TheoryData<string, Func<int, (int Ball, bool Paused)>, bool> Plays => new()
    {
        { "frozen", _ => (0, false), true },
        { "frozen, its camera keys toggling two views", look => (look % 2, false), true },
        { "frozen, but paused all along", _ => (0, true), false },
        { "frozen, with a pause between each look", look => (0, look % 2 == 1), true },
        { "in play", look => (look, false), false },
        { "in play, a view coming back each turn", look => (look % 10 == 0 ? 0 : look, false), false },
    };

    [Theory]
    [MemberData(nameof(Plays))]
    public void AScenesPictureThatStandsStillThroughPlayIsStuckAndTimeUnderAPauseIsNotPlay(string play,
        Func<int, (int Ball, bool Paused)> picture, bool stuck)
    {
        var visit = new Visit(Look(0, 0, paused: false), length: 30);
        for (var look = 1; look <= Looks; look++)
        {
            var (ball, paused) = picture(look);
            visit.See(Look(look, ball, paused));
        }

        // The comparison with 45 binds before ==, so this checks that being still that long
        // matches the expected answer.
        Assert.True(stuck == visit.StillFor >= 45, $"{play}: still for {visit.StillFor} s");
    }

    [Fact]
    public void AScenePlayedPastItsLengthOverrunsNotCountingPausesAndAResultIsNoPauseCard()
    {
        var visit = new Visit(Look(0, 0, paused: false), length: 30);
        for (var look = 1; look <= 40; look++) visit.See(Look(look, look, paused: look <= 20));
        // A second counts as played when the look that ends it is not paused: looks 21 to 40 give
        // 20.
        Assert.Equal((20.0, false, false), (visit.Played, visit.Overran, visit.ShowsResult));

        for (var look = 41; look <= 51; look++) visit.See(Look(look, look, paused: look == 51));
        // Looks 41 to 50 add ten and the paused look 51 adds none. Exactly 30 is not yet an
        // overrun of 30. The pause card also offers Home, yet is not taken for a result.
        Assert.Equal((30.0, false, false), (visit.Played, visit.Overran, visit.ShowsResult));

        visit.See(Look(52, 52, paused: false, result: true));
        Assert.Equal((31.0, true, true), (visit.Played, visit.Overran, visit.ShowsResult));
    }

    /// <summary>What can be tapped in each look of a match in play, besides its pause, and whether play counts as padless.</summary>
    public static TheoryData<string, string[], bool> Pads => new()
    {
        { "nothing but the pause", [], true },
        { "a stick", ["Stick"], false },
        { "a card over play, with its own button", ["Skip"], false },
        { "a way home", ["Home"], true },
    };

    [Theory]
    [MemberData(nameof(Pads))]
    public void AMatchWithNothingToTapButToPauseOrLeaveIsPadless(string play, string[] tappable, bool padless)
    {
        // The length exceeds the 100 looks, so the match does not overrun while its padless
        // seconds are counted.
        var visit = new Visit(Look(0, 0, paused: false), length: 420);
        for (var look = 1; look <= Looks; look++) visit.See(Look(look, look, paused: false, also: tappable));

        Assert.True(padless == visit.Padless >= Looks, $"{play}: padless for {visit.Padless} s");
    }

    [Fact]
    public void AMatchWithoutItsClockIsATrainingLevelWithNoLengthWhileItsPictureMustStillMove()
    {
        var visit = new Visit(Look(0, 0, paused: false, screen: SceneNames.ArcadeMatch), length: 30);
        for (var look = 1; look <= 60; look++) visit.See(Look(look, 0, paused: false, screen: SceneNames.ArcadeMatch));
        // Without a clock on this screen neither play nor padless time builds up, but the unmoved
        // ball still counts as 60 seconds of stillness.
        Assert.Equal((0.0, 0.0, 60.0), (visit.Played, visit.Padless, visit.StillFor));

        for (var look = 61; look <= 100; look++) visit.See(Look(look, look, paused: false, screen: SceneNames.ArcadeMatch, clock: "04:59"));
        // Only looks 61 to 100, which show the clock, count: 40 seconds against a length of 30.
        Assert.Equal((40.0, true), (visit.Played, visit.Overran));
    }

    /// <summary>
    /// The ball moves 10 to the right per step, reaching x = 1100 at step 100, still within the
    /// 1280 wide view. A paused look offers Resume and Home, a result Next and Home, and play just
    /// Pause; paused wins if both are set. Names in also are added to these.
    /// </summary>
    static Sight Look(int second, int ball, bool paused, bool result = false, string[]? also = null, string screen = "Match",
        string? clock = null) => new()
        {
            Screen = screen,
            Size = new Vector2(1280, 720),
            Seconds = second,
            AdShowing = false,
            Things = [new Seen(1, "Ball", "Ball", "Ball", new Rect(100 + ball * 10, 100, 20, 20), new Bounds(Vector3.Zero, Vector3.One), false)],
            Texts = clock is null ? [] : [new Written("Clock", clock, new Rect(600, 680, 80, 30), "Score card/Clock")],
            Controls =
        [
            Control(paused ? "Resume" : result ? "Next" : "Pause"),
            .. (Shown[])(paused || result ? [Control("Home")] : []),
            .. (also ?? []).Select(Control),
        ],
        };

    static Shown Control(string name) => new(name, new Rect(0, 0, 50, 50), new Vector2(25, 25), [Key.Escape], true, false, false);
}
