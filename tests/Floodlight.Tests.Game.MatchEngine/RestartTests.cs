/*
 * Checks which side is given a restart, and that a side caught in one still obeys the call to
 * stop. Both run in a match in which the user plays neither side, with the intro skipped by the
 * constructor. The first test moves the ball, sets who touched it last and asks both sides; the
 * second puts the away side straight into a restart state through Entries and then sends it the
 * stop message.
 */
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.Corners;
using Floodlight.Game.MatchEngine.Teams.CounterKicks;
using Floodlight.Game.MatchEngine.Teams.GoalKicks;
using Floodlight.Game.MatchEngine.Teams.KickOffs;
using Floodlight.Game.MatchEngine.Teams.ThrowIns;
using Floodlight.Game.MatchEngine.Teams.Waiting;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Matches;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.MatchEngine;

public sealed class RestartTests : IDisposable
{
    static readonly MatchStatuses[] Restarts = [MatchStatuses.ThrowIn, MatchStatuses.GoalKick, MatchStatuses.CornerKick];

    /// <summary>Each restart that a side can be in when play is stopped, for instance by the end of a half.</summary>
    static readonly Dictionary<string, Action<IFSM>> Entries = new()
    {
        ["counter kick"] = machine => machine.ChangeState<CounterKickMainState>(),
        ["goal kick"] = machine => machine.ChangeState<GoalKickMainState>(),
        ["corner kick"] = machine => machine.ChangeState<CornerKickMainState>(),
        ["throw-in"] = machine => machine.ChangeState<ThrowInMainState>(),
        ["kick-off"] = machine => machine.ChangeState<KickOffMainState>(),
    };

    readonly Driver game = MatchRig.Open(new Setup(), userPlays: false);

    public RestartTests() => game.SkipIntro();

    /// <summary>
    /// The theory takes its cases from the keys of Entries, so a restart added there is tested
    /// without further work.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Entries.Keys];

    static MatchManager Manager => MatchManager.Instance;

    [Fact]
    public void ExactlyOneSideTakesEachRestartWithOrWithoutALastTouch()
    {
        var ball = Ball_T.Instance;
        foreach (var team in Manager.Teams)
        {
            foreach (var restart in Restarts)
            {
                // At this side's own end, untouched: its throw and goal kick, the other side's corner.
                ball.Position = team.Goal.Position + team.Goal.Object.Forward * 5;
                // Without a last touch, only the place of the ball can decide.
                ball.OwnerWithLastTouch = null;
                Assert.Equal(restart != MatchStatuses.CornerKick, team.IsAwarded(restart));
                // Both sides claiming a restart, or neither, would leave it taken twice or not at
                // all, so the two answers must differ.
                Assert.NotEqual(team.IsAwarded(restart), team.Opponent.IsAwarded(restart));

                // Once a man of this side touched it last, the opponent gets each of the three,
                // even the goal kick at this side's own end. The last touch thus outweighs the
                // place.
                ball.OwnerWithLastTouch = team.Players[^1].Player;
                Expect.All(team.IsAwarded(restart).Is(false), team.Opponent.IsAwarded(restart).Is(true));
            }
        }
    }

    [Theory, MemberData(nameof(Kinds))]
    public void ASideInARestartJoinsTheStoppage(string kind)
    {
        Team_T team = Manager.TeamAway;
        // The state is entered directly and not through play, so the test supplies the ball
        // position that the side keeps.
        team.CachedBallPosition = Ball_T.Instance.Position;
        Entries[kind](team.FSM);

        team.Invoke_OnMessagedToStop();

        // The message names the restart and the state the side was really in, as the assertion
        // alone would say only that it failed.
        Assert.True(team.FSM.IsCurrentState<WaitMainState>(), $"{kind}: {team.FSM.CurrentState?.StateName}");
    }

    public void Dispose() => game.Dispose();
}
