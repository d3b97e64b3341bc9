/*
 * Splits the path after RotateToFaceTarget: KickDecision is read once, on entry, and leads to
 * PassBall or ShootBall.
 */
using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Players.Kicking;

/// <summary>Goes on to the pass or the shot.</summary>
public sealed class CheckKickType : PlayerState
{
    public override void Enter()
    {
        if (Owner.KickDecision == KickDecisions.Pass) Machine.ChangeState<PassBall>();
        else if (Owner.KickDecision == KickDecisions.Shot) Machine.ChangeState<ShootBall>();
    }
}
