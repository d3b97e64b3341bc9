/*
 * Searches for a pass frame by frame, and starts the kicking animation when one is found. The ball
 * leaves only at the animation's contact, when the pass is made, the team is told and the keeper
 * goes on to recover.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Animation;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.GoalKicks;

/// <summary>Finds a team-mate and kicks.</summary>
public sealed class AutomaticTakeGoalKick : Distribution
{
    static readonly (Limb Limb, string Weight)[] Reaches =
    [
        (Limb.LeftFoot, "WeightFootLeft"), (Limb.LeftHand, "WeightHandLeft"),
        (Limb.RightFoot, "WeightFootRight"), (Limb.RightHand, "WeightHandRight"),
    ];

    public override void Execute()
    {
        // Once a pass is set the search stops, so the trigger is set once for each kick.
        if (Pass == null && FindPass()) Animator.SetTrigger("TakeGoalKick");
    }

    public override void OnAnimatorExecuteIK(int layerIndex)
    {
        if (Pass == null) return;

        foreach (var (limb, weight) in Reaches) Animator.Ik.Reach(limb, Ball.BallIkTargets.IkTargetBack.Position, Animator.GetFloat(weight));
    }

    public override void Exit()
    {
        base.Exit();
        Animator.ResetTrigger("TakeGoalKick");
    }

    protected override void OnContact()
    {
        // A contact that comes before a pass is chosen is ignored.
        if (Pass is not { } pass) return;

        Ball.EnablePhysics();
        Owner.PrevPassReceiver = pass.Receiver;
        Owner.MakePass(pass);
        ActionUtility.Invoke_Action(Owner.OnTakeGoalKick);
        Machine.ChangeState<RecoverFromKick>();
    }
}
