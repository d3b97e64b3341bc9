/*
 * Runs the clock during open play and decides what ends it. Listen ties the goals, line triggers,
 * clock and pause request to handlers. Those for a goal, a ball out of play or the end of a half
 * note what the restart needs and go through Stop, which records the reason and enters the
 * stoppage. Pause goes to its own state instead and leaves that record alone. Each entry, also
 * after a pause, starts a new clock routine and looks at the lines once.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Flow.Referee.Stoppages;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Play;

/// <summary>Running play: the clock goes, and the referee watches the goals and the lines.</summary>
public sealed class ExhaustHalf : BState<MatchManager>
{
    Routine _clock = null!;
    bool _hasLookedAtLines;

    public override void Enter()
    {
        ActionUtility.Invoke_Action(Owner.OnEnterExhaustHalfState);
        base.Enter();
        _hasLookedAtLines = false;
        _clock = Owner.Run(TimeManager.Instance.TickTime());
    }

    /// <summary>The ball may have gone out, or in, while the restart that led here was still waiting to be reported.</summary>
    public override void Execute()
    {
        if (_hasLookedAtLines) return;

        // Set before the reports, because any of them can end this state. Goals are asked first,
        // so a ball in the net is reported as a goal before any line is asked.
        _hasLookedAtLines = true;
        foreach (var team in Owner.Teams) team.Goal._goalTrigger.RepeatReport();
        foreach (var team in Owner.Teams) team.CornerGoalKickTriggers.RepeatReport();
        Owner.LeftThrowInTrigger.RepeatReport();
        Owner.RightThrowInTrigger.RepeatReport();
    }

    public override void Exit()
    {
        ActionUtility.Invoke_Action(Owner.OnExitExhaustHalfState);
        base.Exit();
        // The routine runs on the owner, not on this state, and would go on ticking through the
        // stoppage.
        _clock.Stop();
    }

    protected override void Listen(Wiring wires)
    {
        wires.Join(ref Owner.OnMatchPaused, Pause);
        wires.Join(ref Owner.LeftThrowInTrigger.OnCollidedWithBall, GiveThrowIn);
        wires.Join(ref Owner.RightThrowInTrigger.OnCollidedWithBall, GiveThrowIn);
        wires.Join(ref TimeManager.Instance.OnTick, WatchClock);
        foreach (var team in Owner.Teams)
        {
            // The teams count first, so that the score line has the goal in it.
            wires.Join(ref team.Goal.OnCollideWithBall, team.OnOppScoredAGoal);
            // A team's Goal is the one it defends, so a ball in it counts for the opponent.
            wires.Join(ref team.Goal.OnCollideWithBall, team.Opponent.OnTeamScoredAGoal);
            wires.Join(ref team.Goal.OnCollideWithBall, GiveGoal);
            wires.Join(ref team.CornerGoalKickTriggers.OnCollidedWithBall, GiveCornerOrGoalKick);
        }
    }

    void GiveGoal()
    {
        ActionUtility.Invoke_Action(Owner.ShortScoreLine, Owner.OnGoalScored);
        Stop(MatchStatuses.GoalScored);
    }

    void GiveCornerOrGoalKick(Team_T defenders, Vector3 position)
    {
        var isCorner = defenders.TouchedBallLast;
        // The spot is stored for the side that will take the kick: the opponent for a corner if
        // the defenders touched the ball last, otherwise the defenders for a goal kick.
        Owner.CachedBallPosition = (isCorner ? defenders.Opponent : defenders).CachedBallPosition = position;
        Stop(isCorner ? MatchStatuses.CornerKick : MatchStatuses.GoalKick);
    }

    void GiveThrowIn(Vector3 position)
    {
        Owner.CachedBallPosition = position;
        Stop(MatchStatuses.ThrowIn);
    }

    void WatchClock(int minutes, int seconds)
    {
        ActionUtility.Invoke_Action(Owner.CurrentHalf, minutes, seconds, Owner.OnTick);
        // The tick is sent on before this check, so the final time is still shown. With a stop
        // time of 45, 44:59 plays on and 45:00 ends the half.
        if (Owner.NextStopTime <= minutes) Stop(MatchStatuses.HalfExhausted);
    }

    void Pause()
    {
        ActionUtility.Invoke_Action(Owner.ShortScoreLine, Owner.OnEnterMatchPausedState);
        Machine.ChangeState<MatchPausedMainState>();
    }

    void Stop(MatchStatuses reason)
    {
        (Owner.MatchStatus, Owner.CachedLastTouch) = (reason, Ball_T.Instance.OwnerWithLastTouch);
        // Reason and last touch must be stored before the change. WaitForRestart later puts that
        // touch back on the ball.
        Machine.ChangeState<MatchStoppedMainState>();
    }
}
