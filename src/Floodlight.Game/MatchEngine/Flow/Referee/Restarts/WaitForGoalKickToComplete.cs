/*
 * Sends both teams the order to take a goal kick and resumes play when either reports it taken.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Restarts;

/// <summary>The wait for a goal kick.</summary>
public sealed class WaitForGoalKickToComplete : WaitForRestart
{
    /// <summary>
    /// Read anew at each use, so the camera is placed by where the ball is when the delay ends.
    /// </summary>
    protected override Vector3? CameraSpot => Ball_T.Instance.NormalizedPosition;

    protected override void Broadcast() => ActionUtility.Invoke_Action(Owner.OnBroadcastTakeGoalKick);

    protected override void Join(Wiring wires, Team_T team)
    {
        wires.Join(ref Owner.OnBroadcastTakeGoalKick, team.Invoke_OnMessagedToTakeGoalKick);
        wires.Join(ref team.OnTakeGoalKick, Resume);
    }
}
