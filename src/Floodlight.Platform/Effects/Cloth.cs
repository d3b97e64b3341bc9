using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Platform.Effects;

/// <summary>
/// Lets the net that its object draws bulge where it is hit, and swing back to rest. Disabled, the net hangs still.
/// </summary>
public sealed class Cloth : Component, IContactBegan
{
    const float DeepestBulge = 0.85f;
    const float BulgePerSpeed = 0.055f;

    /// <summary>Radians a second.</summary>
    const float SwingRate = 11;

    const float Damping = 2.4f;

    MeshRenderer net = null!;
    Vector3 centre, push;
    float pushedAt = float.NegativeInfinity;

    /// <summary>The net is struck at a point of the world. A weaker push than the swing under way is lost in it.</summary>
    public void Push(Vector3 point, Vector3 velocity)
    {
        var bulge = (Object.DirectionToLocal(velocity) * BulgePerSpeed).ClampedTo(DeepestBulge);
        if (bulge.Length() > push.Length() * Fade) (centre, push, pushedAt) = (Object.ToLocal(point), bulge, Time.Now);
    }

    public void OnContactBegan(Collision collision) => Push(collision.Point, collision.RelativeVelocity);

    float Fade => MathF.Exp(-Damping * (Time.Now - pushedAt));

    protected override void OnCreated() => net = Object.Get<MeshRenderer>();

    protected override void OnAfterFrame() =>
        net.Dent = Fade < 0.005f ? default : new(centre, push * Fade, (Time.Now - pushedAt) * SwingRate - 1);

    protected override void OnDisabled() => net.Dent = default;
}
