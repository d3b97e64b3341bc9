/*
 * Holds the ball between the player's hands while a look-round time runs down, then picks a pass,
 * or a lob as fallback, and turns him towards it. Once he faces the target, LetThrowGoOn lets the
 * animation run on to OnContact, which frees the ball and makes the pass. From then on _flightTime
 * counts, and ManualExecute reports by distance or by time. The state changes to no other by
 * itself.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Players.Kicking;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Players.ThrowIns;

/// <summary>Looks round, turns to a team-mate and throws. He reports once the ball is well away, or has had time to be.</summary>
public sealed class AutomaticTakeThrow : ContactState
{
    const float LongestLook = 3;

    /// <summary>Degrees within which he throws without turning, and to which he turns if he must.</summary>
    const float LooseAim = 15, CloseAim = 5;

    const float ReportDistance = 5;
    const float LongestFlight = 1;

    Pass_T? _pass;
    float _waitTime, _flightTime;
    bool _isRotatingToFaceTarget, _canControlBallPosition;

    public override void Enter()
    {
        base.Enter();
        (_pass, _isRotatingToFaceTarget, _canControlBallPosition) = (null, false, true);
        (_waitTime, _flightTime) = (LongestLook * Dice.Value, 0);
    }

    public override void Execute()
    {
        // The flag is raised only after ChooseThrow has filled _pass, so _pass is not null here.
        if (_isRotatingToFaceTarget && Owner.IsInfrontOfPlayer(_pass!.ToPosition, CloseAim)) LetThrowGoOn();
        if ((_waitTime -= Time.Delta) <= 0 && _pass == null) ChooseThrow();

        if (_canControlBallPosition) Ball.Position = (Animator.Rig[Limb.LeftHand].Position + Animator.Rig[Limb.RightHand].Position) / 2;
        else _flightTime += Time.Delta;
    }

    public override void ManualExecute()
    {
        if (_pass != null && (Vector3.Distance(Owner.Position, Ball.Position) >= ReportDistance || _flightTime >= LongestFlight))
            ActionUtility.Invoke_Action(Owner.OnTakeThrowIn);
    }

    public override void Exit()
    {
        base.Exit();
        Animator.SetBool("CanContinueWithThrow", false);
    }

    protected override void OnContact()
    {
        if (_pass == null) return;

        // Cleared so that Execute stops writing the ball's position; otherwise it would pull the
        // ball back to the hands on every call. It also starts the flight clock.
        _canControlBallPosition = false;
        Ball.Disown(Owner);
        Ball.EnablePhysics();
        Owner.MakePass(_pass);
        Animator.SetBool("CanContinueWithThrow", false);
    }

    void ChooseThrow()
    {
        if (!Owner.CanMakeThrowIn(limitFiledOfView: false, Owner.Object.Forward, out _pass))
        {
            var mate = Owner.GetTeamMemberClosestToPosition(Owner.Position)!;
            _pass = Owner.LobFromHere(mate.Position, Owner.Capped(Owner.BallLongPassArriveVelocity), mate);
        }

        _isRotatingToFaceTarget = Movement.Track = true;
        Movement.SetRotateFacePosition(_pass.ToPosition);
        // A player 10 degrees off is within LooseAim and throws at once. One 40 degrees off keeps
        // turning until Execute finds him within CloseAim, 5 degrees.
        if (Owner.IsInfrontOfPlayer(_pass.ToPosition, LooseAim)) LetThrowGoOn();
    }

    void LetThrowGoOn()
    {
        _isRotatingToFaceTarget = Movement.Track = false;
        Animator.SetBool("CanContinueWithThrow", true);
    }
}
