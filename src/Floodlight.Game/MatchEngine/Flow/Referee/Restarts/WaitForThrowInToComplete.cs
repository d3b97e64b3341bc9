/*
 * Sends both teams the spot of a throw-in and resumes play when either reports it taken.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Restarts;

/// <summary>The wait for a throw-in.</summary>
public sealed class WaitForThrowInToComplete : WaitForRestart
{
    /// <summary>
    /// This is the spot ExhaustHalf stored when the ball went out, so a ball that rolls on does not
    /// shift the camera.
    /// </summary>
    protected override Vector3? CameraSpot => Owner.CachedBallPosition;

    protected override void Broadcast() => ActionUtility.Invoke_Action(Owner.CachedBallPosition, Owner.OnBroadcastTakeThrowIn);

    protected override void Join(Wiring wires, Team_T team)
    {
        wires.Join(ref Owner.OnBroadcastTakeThrowIn, team.Invoke_OnMessagedToTakeKThrowIn);
        wires.Join(ref team.OnTakeThrowIn, Resume);
    }
}
