/*
 * Sends out the level score, waits for OnContinueToNormalTime, and then resets the half, the stop
 * time and the toss for extra time.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Flow.Referee.Play;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Stoppages;

/// <summary>Waits for the word to play extra time. Its toss decides only who kicks off the second half of that.</summary>
public sealed class NormalTimeOver : BState<MatchManager>
{
    public override void Enter()
    {
        base.Enter();
        ActionUtility.Invoke_Action(Owner.FullScoreLine, Owner.OnEnterNormalTimeIsOverState);
    }

    public override void Exit()
    {
        base.Exit();
        ActionUtility.Invoke_Action(Owner.OnExitNormalTimeIsOverState);
    }

    protected override void Listen(Wiring wires) => wires.Join(ref Owner.OnContinueToNormalTime, BeginExtraTime);

    void BeginExtraTime()
    {
        (Owner.CurrGameTime, Owner.CurrentHalf) = (GameTimeEnum.ExtraTime, 1);
        // Added to, not reset, because the match clock runs on: with halves of 45 and 15, the stop
        // time goes from 90 to 105.
        Owner.NextStopTime += Owner.ExtraTimeHalfLength;
        // Cleared for both before the toss, so no flag from the first one survives; SwitchSides
        // later gives the kick-off to the side without it.
        Owner.TeamAway.HasInitialKickOff = Owner.TeamHome.HasInitialKickOff = false;
        Owner.TossCoin();
        GetMachine<IState>().Machine.ChangeState<BroadcastMatchStatus>();
    }
}
