using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Players.GoingHome;
using Floodlight.Game.MatchEngine.Players.Running;
using Floodlight.Platform.Maths;

namespace Floodlight.Game.MatchEngine.Players.Marking;

/// <summary>Marks an opponent: goal-side of one who is ahead of the ball, and in the passing lane of one who is not.</summary>
public sealed class PickOutThreatMainState : PostRole<SteerToThreat, WaitAtThreatPosition>
{
    public Player_T? Threat { get; set; }

    protected override SupportSpot? Claim => Threat?.SupportSpot;

    public override void Exit()
    {
        base.Exit();
        Threat = null;
    }

    protected override Vector3 CalculateSteeringTarget()
    {
        var (ball, goal, threat) = (Ball.Position, Owner.TeamGoal.Position, Threat!.Position);
        var isAheadOfBall = Vector3.Dot((goal - ball).Normalized, (threat - ball).Normalized) > 0;
        return threat + ((isAheadOfBall ? goal : ball) - threat).Normalized * (CalculatePressHardness() + Owner.Radius + Threat.Radius);
    }

    protected override void Listen(Wiring wires)
    {
        base.Listen(wires);
        wires.Join(ref Owner.OnTeamGainedPossession, Machine.ChangeState<GoToHomeMainState>);
    }

    /// <summary>The gap that he leaves, which closes as the ball goes up the pitch.</summary>
    float CalculatePressHardness() => Owner.ThreatTrackDistance * (1 - Owner.TeamGoal.DepthOf(Ball.Position) / Globals.NominalPitchLength);
}
