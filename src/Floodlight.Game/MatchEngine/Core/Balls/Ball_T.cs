using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Core.Balls;

/// <summary>The match ball. Its position is its lowest point, and it slows by its own friction alone.</summary>
public sealed partial class Ball_T : Singleton<Ball_T>
{
    /// <summary>Metres below the ball within which it counts as rolling.</summary>
    const float GroundReach = 0.05f;

    const float StillSpeed = 0.01f;

    public string _groundMaskName = "Ground";
    public Action<Shot_T>? OnBallShot;
    public BallLaunched? OnBallLaunched;

    LayerMask _groundMask;

    public delegate void BallLaunched(float flightTime, float velocity, Vector3 initial, Vector3 target);

    /// <summary>Metres a second squared; negative once the ball is created.</summary>
    public float Friction { get; set; } = 3;

    public required SceneObject BallModel { get; set; }
    public IKTargets BallIkTargets { get; set; }
    public bool IsAutoRotatingBall { get; set; }

    /// <summary>Who controls it, or has been sent to receive it.</summary>
    public Player_T? CurrentOwner { get; set; }

    public Player_T? OwnerWithLastTouch { get; set; }

    /// <summary>Who is sliding in to win it; until he has, nobody else can.</summary>
    public Player_T? Tackler { get; set; }

    public Body Rigidbody { get; private set; } = null!;
    public SphereCollider SphereCollider { get; private set; } = null!;

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    /// <summary>The position on the ground.</summary>
    public Vector3 NormalizedPosition
    {
        get => Position.Flat;
        set => Position = value.Flat;
    }

    public void Trap() => Rigidbody.Stop();

    public void DisablePhysics() => (Rigidbody.IsKinematic, Rigidbody.UsesGravity) = (true, false);

    /// <summary>Also stands it upright, since out of a hand its position would no longer be its lowest point.</summary>
    public void EnablePhysics()
    {
        (Rigidbody.IsKinematic, Rigidbody.UsesGravity) = (false, true);
        Object.Rotation = Quaternion.Euler(0, Object.EulerAngles.Y, 0);
    }

    /// <summary>Lays it down, still and free, for a restart.</summary>
    public void PlaceAt(Vector3 spot)
    {
        EnablePhysics();
        Trap();
        (Position, CurrentOwner) = (spot, null);
    }

    /// <summary>Gives it the pose of a hand or another anchor.</summary>
    public void SeatOn(SceneObject anchor) => (Object.Position, Object.Rotation) = (anchor.Position, anchor.Rotation);

    /// <summary>Ends a player's claim, and leaves anyone else's alone.</summary>
    public void Disown(Player_T player)
    {
        if (CurrentOwner == player) CurrentOwner = null;
    }

    public void AttachBallToParent(SceneObject parentTransform, Quaternion rotation)
    {
        Object.SetParent(parentTransform);
        Object.Rotation = rotation;
    }

    public void DetachBallToParent()
    {
        if (Object.Parent != null) Object.SetParent(null);
    }

    public void RotateBallModel(Vector3 axis, float rotSpeed) =>
        BallModel.Rotation = Quaternion.About(axis, rotSpeed * 100 % 360) * BallModel.Rotation;

    public void RotateBallWithSpeed()
    {
        var speed = Rigidbody.Velocity.Length();
        if (speed <= StillSpeed) BallModel.LocalRotation = Quaternion.Identity;
        else RotateBallModel(BallModel.Right, speed * 0.1f);
    }

    public void ApplyFriction()
    {
        var (velocity, radius) = (Rigidbody.Velocity, SphereCollider.Radius);
        if (velocity == Vector3.Zero) return;
        if (!Cast.Ray(new Ray(Position + Vector3.Up * radius, Vector3.Down), out _, radius + GroundReach, _groundMask)) return;

        // No more than stops it, or it would shiver to and fro for ever.
        Rigidbody.AddForce(velocity.Normalized.Flat * MathF.Max(Friction, -velocity.Length() / Time.PhysicsStep));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (Rigidbody, SphereCollider) = (Object.Get<Body>(), Object.Get<SphereCollider>());
        _groundMask = LayerMask.Of(_groundMaskName);
        Friction = -MathF.Abs(Friction);
    }

    protected override void OnPhysicsStep()
    {
        ApplyFriction();
        if (!Rigidbody.IsKinematic) RotateBallWithSpeed();
    }

    protected override void OnFrame()
    {
        if (IsAutoRotatingBall && Time.Delta > 0) RotateBallWithSpeed();
    }
}
