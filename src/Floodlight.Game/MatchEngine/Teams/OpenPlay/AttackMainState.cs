/*
 * Moves the side upfield while it has the ball, and turns to DefendMainState when possession is
 * lost.
 */
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Chasing;

namespace Floodlight.Game.MatchEngine.Teams.OpenPlay;

/// <summary>The side has the ball: it moves up with it, and sends somebody after it when it is loose.</summary>
public sealed class AttackMainState : OpenPlayState
{
    protected override float LongestTransition => Owner.TeamData.AttackTactic.TransistIntoAttackSpeed;

    public override void ManualExecute()
    {
        // Checked even during the transition, so a loose ball is chased at once; only the move
        // upfield has to wait.
        if (Owner is { ControllingPlayer: null, ReceivingPlayer: null } && Owner.GetClosestPlayerToPoint(Ball_T.Instance.Position) is { } closest)
        {
            closest.Player.InFieldPlayerFSM.ChangeState<ChaseBallMainState>();
            // Recording the chaser makes the test above fail next time, so a second player is not
            // sent as well.
            Owner.ControllingPlayer = closest.Player;
        }

        if (IsTransitionOver) Owner.MovePlayersUpField();
    }

    protected override void Listen(Wiring wires)
    {
        base.Listen(wires);
        wires.Join(ref Owner.OnLostPossession, Machine.ChangeState<DefendMainState>);
    }
}
