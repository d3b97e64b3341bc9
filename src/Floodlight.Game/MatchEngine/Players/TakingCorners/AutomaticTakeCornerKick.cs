/*
 * Waits out a short pause, then looks for a corner pass in each Execute until _pass is filled,
 * which starts the kick animation. OnContact then releases the ball, reports the kick and moves on
 * to RecoverFromKick.
 */
using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Players.Kicking;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Players.TakingCorners;

/// <summary>Crosses to a team-mate, or into the box if there is none to be found.</summary>
public sealed class AutomaticTakeCornerKick : ContactState
{
    const float Pause = 0.5f;

    Pass_T? _pass;
    float _waitTime;

    public override void Enter()
    {
        base.Enter();
        (_pass, _waitTime) = (null, Pause);
    }

    public override void Execute()
    {
        if (_pass != null || (_waitTime -= Time.Delta) > 0) return;

        // The timer runs on below zero, so its negative part is the time spent searching. The lob
        // into the support region is used only once that reaches MaxReceiverSearchTime.
        if (!Owner.CanMakeCornerKick(out _pass) && _waitTime <= -Globals.MaxReceiverSearchTime)
            _pass = Owner.LobFromHere(Owner.PitchRegions.CornerKickSupportRegion.Position, Owner.BallLongPassArriveVelocity);
        if (_pass != null) Owner.StartPassAnimation(Owner.PassType);
    }

    public override void Exit()
    {
        base.Exit();
        Ball.CurrentOwner = null;
        Owner.EndPassAnimation();
    }

    protected override void OnContact()
    {
        if (_pass is not { } pass) return;

        Ball.EnablePhysics();
        Owner.PrevPassReceiver = pass.Receiver;
        Owner.MakePass(pass);
        Owner.OnTakeCornerKick?.Invoke(pass.BallTimeToTarget, pass.ToPosition, pass.Receiver);
        // Binds to the RecoverFromKick of this namespace, which wins over the one imported from
        // Kicking and is the one TakeCornerKickMainState adds.
        Machine.ChangeState<RecoverFromKick>();
    }
}
