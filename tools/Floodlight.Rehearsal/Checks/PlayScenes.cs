using System.Numerics;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Input;
using Floodlight.Rehearsal.Driving;
using static Floodlight.Rehearsal.Checks.Sighting;

namespace Floodlight.Rehearsal.Checks;

/// <summary>The scenes in which a player plays, each with the way into its play and what he must see there.</summary>
public static class PlayScenes
{
    /// <summary>Seconds for which the play is left to run before a look, so that a kick is in flight or a run under way.</summary>
    const float InFlight = 0.4f;

    static readonly Sighting Ball = Thing("the ball", "Ball"), Goal = Thing("a goal", "Goal"), Crowd = Thing("the crowd", "Spectators");

    public static IReadOnlyList<PlayScene> All { get; } =
    [
        new(SceneNames.ArcadeMatch,
            [Ball, Thing("the footballers", 6, "Home team", "Away team"), Crowd, Number("the score", "Score"), Number("the clock", "Clock")])
        {
            ToKickOff = game =>
            {
                game.UntilVisible("Attack");
                game.Until(() => game.CanTap("Stick") && !game.IsVisible("Attack"), "the opening's arrows to go");
            },
            ToMidPlay = game => game.Press([Key.Up, Key.Shift], 3),
        },
        new(SceneNames.Penalty, [Ball, Thing("the keeper", "Keeper"), Thing("the kicker", "Player"), Goal, Crowd])
        {
            ToKickOff = game => game.Until(() => game.IsVisible("Swipe the ball") && game.CanTap("Pause"), "the first kick"),
            ToMidPlay = SwipeAtGoal,
        },
        new(SceneNames.StadiumPenalties, [Ball, Thing("the keeper", "Keeper"), Thing("the kicker", "Kicker"), Goal, Crowd])
        {
            ToKickOff = Settle,
            ToMidPlay = SwipeAtGoal,
        },
        new(SceneNames.FutsalPenalties, [Ball, Thing("the keeper", "Keeper"), Thing("the kicker", "Kicker"), Goal])
        {
            ToKickOff = Settle,
            ToMidPlay = SwipeAtGoal,
        },
    ];

    public static PlayScene? Of(string scene) => All.FirstOrDefault(play => play.Name == scene);

    /// <summary>The scene has opened and its first callout has had its time.</summary>
    static void Settle(Driver game)
    {
        game.Until(() => game.CanTap("Pause"), "the pause button");
        game.Wait(1);
    }

    /// <summary>Presses on the ball and swipes to the middle of the goal, then lets the ball fly for a moment.</summary>
    static void SwipeAtGoal(Driver game)
    {
        var sight = game.Look();
        var ball = sight.Find("Ball") ?? throw new RehearsalFailure($"There is no ball in view in '{sight.Screen}' to swipe.");
        var goal = sight.Find("Net") ?? sight.Find("Goal") ?? throw new RehearsalFailure($"There is no goal in view in '{sight.Screen}'.");
        game.Swipe(ball.Area.Centre, goal.Area.Centre + new Vector2(0, goal.Area.Height / 4), 0.25f);
        game.Wait(InFlight);
    }
}
