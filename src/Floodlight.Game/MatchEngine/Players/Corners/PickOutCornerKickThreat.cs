/*
 * Claims an attacker's support spot and runs to a point between him and the goal, re-aiming as he
 * moves.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Running;
using Floodlight.Platform.Maths;

namespace Floodlight.Game.MatchEngine.Players.Corners;

/// <summary>Closes in on the goal side of his attacker.</summary>
public sealed class PickOutCornerKickThreat : RunningState<WaitAtCornerKickThreatTarget>
{
    /// <summary>Metres between the two bodies.</summary>
    public const float WidestGap = 0.25f;

    /// <summary>
    /// Drawn anew on each entry as the upper limit of the gap.
    /// </summary>
    float _threatTrackDistance;

    public Player_T Threat { get; set; } = null!;

    /// <summary>
    /// With both radii 0.5 and a gap of 0.25, the point lies 1.25 from the attacker's centre,
    /// towards the defended goal.
    /// </summary>
    public Vector3 GetTargetPosition(float gap) =>
        Threat.Position + (Owner.TeamGoal.Position - Threat.Position).Normalized * (Threat.Radius + Owner.Radius + gap);

    public override void Enter()
    {
        _threatTrackDistance = Dice.Value * WidestGap;
        Threat.SupportSpot.SetIsPickedOut(Owner);
        Owner.SetPace(sprints: false);
        // Sets a first target before base.Enter runs.
        ManualExecute();
        base.Enter();
    }

    public override void Execute()
    {
        // The mark has been released or taken over, so he searches again.
        if (Threat.SupportSpot.Owner != Owner) Machine.ChangeState<FindCornerKickThreat>();
        else base.Execute();
    }

    public override void ManualExecute() => SteeringTarget = GetTargetPosition(Dice.Value * _threatTrackDistance);
}
