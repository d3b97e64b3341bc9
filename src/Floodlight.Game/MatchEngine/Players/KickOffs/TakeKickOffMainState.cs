/*
 * Does the whole kick-off inside Enter: picks a receiver, passes to him, raises OnTakeKickOff and
 * changes to GoToHomeMainState.
 */
using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Players.GoingHome;

namespace Floodlight.Game.MatchEngine.Players.KickOffs;

/// <summary>Rolls the ball to a team-mate near by, and goes home.</summary>
public sealed class TakeKickOffMainState : PlayerState
{
    const float LongestPass = 20;

    public override void Enter()
    {
        base.Enter();
        // A random team-mate within 20 comes first; if there is none, the closest is taken, and
        // the code relies on there being one.
        var receiver = Owner.GetRandomTeamMemberInRadius(LongestPass) ?? Owner.GetTeamMemberClosestToPosition(Owner.Position)!;
        Owner.MakePass(Pass_T.Roll(Ball.Position, receiver.Position, Owner.ShortPassPower(Ball.NormalizedPosition, receiver.Position), receiver));
        ActionUtility.Invoke_Action(Owner.OnTakeKickOff);
        Machine.ChangeState<GoToHomeMainState>();
    }
}
