using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Core.Steering;

/// <summary>Moves and turns a player each frame, as his states have asked. It does not stop at a target by itself.</summary>
public sealed class RPGMovement : Component
{
    const float LeastFacing = 0.6f;
    const float ShortestFaceDirection = 0.01f;

    /// <summary>Degrees.</summary>
    const float SharpestTurnAtSpeed = 15;

    public float Acceleration = 1;
    public float RotationSpeed = 3;
    public float Speed = 4;

    /// <summary>Slows him by how far he faces away from where he goes.</summary>
    public bool LimitPlayerRotation;

    public bool Steer;
    public bool Track;

    float _initSpeed;

    public float CurrentSpeed { get; set; }
    public Vector3 MovementDirection { get; set; }
    public Vector3 RotationDirection { get; set; }
    public CharacterController CharacterController { get; private set; } = null!;

    public void Init(float acceleration, float rotationSpeed, float speed) =>
        (Acceleration, RotationSpeed, Speed, _initSpeed) = (acceleration, rotationSpeed, speed, speed);

    public void SetSteeringOn() => Steer = true;

    public void SetSteeringOff() => Steer = false;

    public void SetTrackingOn() => Track = true;

    public void SetTrackingOff() => Track = false;

    public void SetMoveTarget(Vector3 target) => MovementDirection = (target - Object.Position).Flat;

    public void SetMoveDirection(Vector3 direction) => MovementDirection = direction;

    public void SetRotateFacePosition(Vector3 target) => RotationDirection = (target - Object.Position).Flat;

    public void SetRotateFaceDirection(Vector3 direction) => RotationDirection = direction;

    /// <summary>Aims both the run and the face at a point.</summary>
    public void HeadFor(Vector3 target) => MovementDirection = RotationDirection = (target - Object.Position).Flat;

    /// <summary>Switches steering and tracking on.</summary>
    public void Go() => Steer = Track = true;

    /// <summary>Switches steering and tracking off.</summary>
    public void Halt() => Steer = Track = false;

    /// <summary>Stands, but goes on turning.</summary>
    public void TurnOnTheSpot() => (Steer, Track) = (false, true);

    public void Rotate(Vector3 direction)
    {
        if (direction.Length() < ShortestFaceDirection) return;

        var (current, target) = (Object.Rotation, Quaternion.Looking(direction));
        if (CurrentSpeed > _initSpeed) target = Quaternion.RotateTowards(current, target, SharpestTurnAtSpeed);
        Object.Rotation = Quaternion.Lerp(current, target, Scalar.Clamp01(RotationSpeed * Time.Delta));
    }

    protected override void OnCreated() => CharacterController = Object.Get<CharacterController>();

    protected override void OnFrame()
    {
        if (Object.Position is { Y: > 0 } lifted) Object.Position = lifted.Flat;
        if (Steer) Move();
        if (Track) Rotate(RotationDirection);
    }

    void Move()
    {
        // The step grows with the game clock, so that after the first seconds a player has his speed at once.
        CurrentSpeed = Scalar.MoveTowards(CurrentSpeed, Speed, Acceleration * Time.Now);
        var direction = MovementDirection.Normalized;
        if (LimitPlayerRotation) CurrentSpeed *= Vector3.Dot(Object.Forward, direction) is > LeastFacing and var facing ? facing : 0;
        CharacterController.Move(direction * CurrentSpeed * Time.Delta);
    }
}
