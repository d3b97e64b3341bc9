using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Kicking;
using Floodlight.Game.MatchEngine.Teams.Keepers.Holding;
using Floodlight.Platform.Animation;

namespace Floodlight.Game.MatchEngine.Teams.Keepers;

/// <summary>Takes the ball into his hands: they reach for it until the animation closes them, and he then stands with it.</summary>
/// <param name="layer">The animator layer on which that animation plays.</param>
public abstract class Gathering(int layer) : ContactState
{
    bool _hasGrabbedBall;

    public override void Enter()
    {
        base.Enter();
        _hasGrabbedBall = false;
    }

    public override void Execute()
    {
        if (!_hasGrabbedBall) return;

        if (Owner.IsLayerAtRest(layer)) SuperMachine.ChangeState<IdleMainState>();
        Ball.SeatOn(Owner.BallRightHand);
    }

    public override void OnAnimatorExecuteIK(int layerIndex)
    {
        if (_hasGrabbedBall) return;

        Animator.Ik.Reach(Limb.LeftHand, Ball.BallIkTargets.IkTargetLeft.Position, Animator.GetFloat("WeightHandLeft"));
        Animator.Ik.Reach(Limb.RightHand, Ball.BallIkTargets.IkTargetRight.Position, Animator.GetFloat("WeightHandRight"));
    }

    protected override void OnContact() => _hasGrabbedBall = Owner.HasBall = true;
}
