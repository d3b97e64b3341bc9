/*
 * Sends both teams the order to take a corner and resumes play when either reports it taken.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Restarts;

/// <summary>The wait for a corner, whose taking side places the camera itself.</summary>
public sealed class WaitForCornerKickToComplete : WaitForRestart
{
    /// <summary>
    /// With null, WaitForRestart neither switches off the camera's following nor moves it when the
    /// delay ends.
    /// </summary>
    protected override Vector3? CameraSpot => null;

    protected override void Broadcast() => ActionUtility.Invoke_Action(Owner.OnBroadcastTakeCornerKick);

    protected override void Join(Wiring wires, Team_T team)
    {
        wires.Join(ref Owner.OnBroadcastTakeCornerKick, team.Invoke_OnMessagedToTakeCornerKick);
        wires.Join(ref team.OnTakeCornerKick, Resume);
    }
}
