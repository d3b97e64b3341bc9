using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Utilities;

namespace Floodlight.Game.MatchEngine.Teams.CounterKicks;

/// <summary>A keeper holds the ball in open play, and both sides take up their shape until he lets it go.</summary>
public sealed class CounterKickMainState : Restart
{
    /// <summary>Whether it is the side's own keeper; set before the change to this state.</summary>
    public bool GoalKeeperHasBall { get; set; }

    public override void AddStates()
    {
        AddState<AttackCounterKick>();
        AddState<DefendCounterKick>();
        AddState<PrepareForCounterKick>();
        SetInitialState<PrepareForCounterKick>();
    }

    public override void Exit()
    {
        base.Exit();
        GoalKeeperHasBall = false;
    }

    public void Regroup(float pushUpFieldFactor)
    {
        Owner.MovePlayersUpField(Globals.NominalPitchLength, pushUpFieldFactor, Ball_T.Instance.Position);
        foreach (var each in Owner.Players) each.Player.IsTeamInControl = GoalKeeperHasBall;
        Owner.SendPlayersHome();
    }
}
