using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Range = Floodlight.Game.MatchEngine.Core.Utilities.Range;

namespace Floodlight.Game.MatchEngine.Players.Controlling;

/// <summary>Dribbles at the goal: within range he looks for a shot, and outside it for a pass once he is pressed or has had his time.</summary>
public sealed class AutomaticControl : Carry
{
    const float LookAhead = 10;

    /// <summary>Times his own radius.</summary>
    const float WidestLook = 5;

    /// <summary>The cosine of the widest angle from his way at which he breaks into a sprint.</summary>
    const float LeastFacing = 0.75f;

    readonly Range _rangePassTime = new(0.5f, 5);
    readonly LayerMask _layerMask = LayerMask.Of(Globals.PlayerLayer);
    bool _isSprinting;

    /// <summary>AI ticks left before he shoots whether it is safe or not.</summary>
    int _maxNumOfTries;

    float _maxPassTime;

    public override void Enter()
    {
        base.Enter();
        Owner.SetPace(_isSprinting = false);
        _maxNumOfTries = Dice.Range(5, 10);
        _maxPassTime = Dice.Range(_rangePassTime.Min, _rangePassTime.Max);
        Owner.RunTo(Owner.OppGoal.Position);
    }

    public override void Execute()
    {
        _maxPassTime -= Time.Delta;
        Owner.ShowPace(_isSprinting, slowly: true);
    }

    public override void ManualExecute()
    {
        Movement.HeadFor(Owner.OppGoal.Position);
        if (!_isSprinting && IsSomeoneInTheWay())
        {
            var advance = Scalar.Clamp01(Owner.TeamGoal.DepthOf(Ball.Position) / Globals.NominalPitchLength);
            Owner.SetPace(_isSprinting = Dice.Value <= (advance + Owner.ForwardRunFrequency) / 2);
        }

        if (Player_T.IsPositionWithinDistance(Owner.OppGoal.Position, Owner.Position, Owner.DistanceShotMaxValid))
        {
            if (Owner.CanScore(out var shot) || (--_maxNumOfTries <= 0 && Owner.CanScore(out shot, considerShotSafety: false))) Kick(shot);
        }
        else if ((_maxPassTime <= 0 || Owner.IsThreatened()) && Owner.CanPass(out var pass))
        {
            pass.Receiver!.Invoke_OnInstructedToWait();
            Kick(pass);
        }
    }

    bool IsSomeoneInTheWay()
    {
        var (capsule, way) = (Movement.CharacterController, Movement.MovementDirection.Normalized);
        var feet = Owner.Position + capsule.Centre - Vector3.Up * capsule.Height / 2;
        var head = Owner.Position + Vector3.Up * capsule.Height;
        return Cast.Capsule(feet, head, Dice.Value * WidestLook * Owner.Radius, way, out _, LookAhead, _layerMask)
            && Vector3.Dot(way, Owner.Object.Forward) > LeastFacing;
    }
}
