using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.CounterKicks;
using Floodlight.Game.MatchEngine.Teams.ThrowIns;
using Floodlight.Game.MatchEngine.Teams.Waiting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Teams.OpenPlay;

/// <summary>What attack and defence share: a moment of transition, and the ways out of open play.</summary>
public abstract class OpenPlayState : BState<Team_T>
{
    const float ShortestTransition = 0.1f;

    float _waitTime;

    /// <summary>The tactic's bound on the transition, in seconds.</summary>
    protected abstract float LongestTransition { get; }

    protected bool IsTransitionOver => _waitTime < 0;

    public override void Enter()
    {
        base.Enter();
        _waitTime = MathF.Max(ShortestTransition, MathF.Min(Dice.Value, LongestTransition));
        Owner.PlayerSupportSpots.Active = true;
        Owner.SendPlayersHome();
    }

    public override void Execute() => _waitTime -= Time.Delta;

    public override void Exit()
    {
        base.Exit();
        Owner.PlayerSupportSpots.Active = false;
    }

    protected override void Listen(Wiring wires)
    {
        wires.Join(ref Owner.OnGoalKeeperGainedBallControl, GoToCounterKick);
        wires.Join(ref Owner.OnMessagedToStop, Machine.ChangeState<WaitMainState>);
        wires.Join(ref Owner.OnMessagedToTakeThrowIn, Machine.GetState<ThrowInMainState>().Begin);
    }

    /// <summary>A defending side takes it for its own keeper's ball, unless the other is seen to hold it: after a corner both defend.</summary>
    void GoToCounterKick()
    {
        Machine.GetState<CounterKickMainState>().GoalKeeperHasBall =
            Owner.GoalKeeper.HasBall || (this is DefendMainState && !Owner.Opponent.GoalKeeper.HasBall);
        Machine.ChangeState<CounterKickMainState>();
    }
}
