using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Chasing;

namespace Floodlight.Game.MatchEngine.Teams.OpenPlay;

/// <summary>The opponents have the ball: the nearest player goes for it, and the rest drop back with it.</summary>
public sealed class DefendMainState : OpenPlayState
{
    protected override float LongestTransition => Owner.TeamData.DefendTactic.TransistIntoDefendSpeed;

    public override void ManualExecute()
    {
        if (!IsTransitionOver) return;

        ChooseChaser();
        Owner.MovePlayersDownField();
    }

    protected override void Listen(Wiring wires)
    {
        base.Listen(wires);
        wires.Join(ref Owner.OnGainPossession, Machine.ChangeState<AttackMainState>);
    }

    /// <summary>Any other chaser is called off, also one left over from the attack, so that the stick never moves two.</summary>
    void ChooseChaser()
    {
        var closest = Owner.GetClosestPlayerToPoint(Ball_T.Instance.NormalizedPosition);
        foreach (var each in Owner.Players)
        {
            var isChasing = each.Player.FSM.IsCurrentState<ChaseBallMainState>();
            if (isChasing && each != closest) each.Player.Invoke_OnIsNoLongerTheClosestPlayerToBall();
            if (!isChasing && each == closest) each.Player.Invoke_OnBecameTheClosestPlayerToBall();
        }
    }
}
