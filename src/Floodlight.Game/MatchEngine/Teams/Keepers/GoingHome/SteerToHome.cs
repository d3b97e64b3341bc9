/*
 * Runs the keeper to his home position and hands over to WaitAtHome on arrival.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.GoingHome;

/// <summary>Walks to his home, at whatever speed he last had.</summary>
public sealed class SteerToHome : PlayerState
{
    public Vector3 SteeringTarget { get; set; }

    public override void Enter()
    {
        base.Enter();
        // Sets the target at once, so that the first Execute does not test an old one.
        ManualExecute();
    }

    public override void Execute()
    {
        if (Owner.IsAtTarget(SteeringTarget)) Machine.ChangeState<WaitAtHome>();
    }

    /// <summary>
    /// Reads the home position anew each time, as it may have moved.
    /// </summary>
    public override void ManualExecute() => Owner.RunTo(SteeringTarget = Owner.HomePosition.Position);
}
