using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Game.MatchEngine.Core.Steering;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Core.Footballers;

// What he does to the ball, and the steps that many of his states share.
public sealed partial class Player_T
{
    const float JogAnimatorValue = 0.5f;
    const float AnimatorDampTime = 0.1f;

    public void PlaceBallInfronOfMe()
    {
        Ball.NormalizedPosition = Position + Object.Forward * ControlRadius;
        Ball.Object.Rotation = Rotation;
    }

    public void MakePass(Pass_T pass)
    {
        if (pass.PassType != PassTypesEnum.None) Ball.OwnerWithLastTouch = this;
        if (pass.PassType == PassTypesEnum.Short) Ball.KickToPoint(pass.ToPosition, pass.KickPower);
        if (pass.PassType == PassTypesEnum.Long) Ball.LaunchToPoint(pass.ToPosition, pass.KickPower);
        pass.Receiver?.OnInstructedToReceiveBall?.Invoke(pass.BallTimeToTarget, pass.ToPosition);
    }

    /// <summary>A pass of the kind that his <see cref="PassType"/> names.</summary>
    public void MakePass(Vector3 from, Vector3 to, Player_T receiver, float power, float time) =>
        MakePass(new Pass_T(time, power, PassType, from, to, receiver));

    public void MakeShot(Shot_T shot)
    {
        Ball.OwnerWithLastTouch = this;
        Ball.LaunchToPoint(shot.ToPosition, shot.KickPower);
        ActionUtility.Invoke_Action(shot, Ball.OnBallShot);
    }

    /// <summary>A keeper stops the ball with his hands, which starts both sides' counter kick.</summary>
    public void CatchBall()
    {
        Ball.DisablePhysics();
        (HasBall, Ball.OwnerWithLastTouch, Ball.Object.Rotation) = (true, this, Rotation);
        ActionUtility.Invoke_Action(OnGoalKeeperGainedControlOfBall);
    }

    public void LetGoOfBall()
    {
        if (HasBall) Ball.EnablePhysics();
        HasBall = false;
        Animator.SetBool("HasBall", false);
    }

    /// <summary>Turns him at once, staying upright.</summary>
    public void Face(Vector3 point) => Object.LookAt(point with { Y = Object.Position.Y });

    /// <summary>Sets him running at a point.</summary>
    public void RunTo(Vector3 target)
    {
        RPGMovement.HeadFor(target);
        RPGMovement.Go();
    }

    public void SetPace(bool sprints) => RPGMovement.Speed = sprints ? ActualSprintSpeed : ActualJogSpeed;

    /// <summary>Eases his running animation towards a jog or a sprint: briskly, or over about a second.</summary>
    public void ShowPace(bool sprints, bool slowly = false) =>
        Animator.SetFloat("Forward", sprints ? SprintAnimatorValue : JogAnimatorValue, AnimatorDampTime, slowly ? 0.1f * Time.Delta : 0.1f);

    /// <summary>Eases a keeper's footwork towards a way of moving in his own space, from -1 to 1 on each axis.</summary>
    public void ShowFootwork(float sideways, float forwards)
    {
        Animator.SetFloat("Forward", forwards, AnimatorDampTime, 0.1f);
        Animator.SetFloat("Turn", sideways, AnimatorDampTime, 0.1f);
    }

    public void EndRunAnimation()
    {
        Animator.SetFloat("Forward", 0);
        Animator.ResetTrigger("Move");
    }

    public void StartPassAnimation(PassTypesEnum kind)
    {
        Animator.SetBool("IsLongPass", kind == PassTypesEnum.Long);
        Animator.SetBool("IsShortPass", kind == PassTypesEnum.Short);
        Animator.SetTrigger("PassBall");
    }

    public void EndPassAnimation()
    {
        Animator.SetBool("IsLongPass", false);
        Animator.SetBool("IsShortPass", false);
        Animator.ResetTrigger("PassBall");
    }

    /// <summary>Whether the action on a layer of his animator has played out.</summary>
    public bool IsLayerAtRest(int layer) => Animator.IsIn("New State", layer);
}
