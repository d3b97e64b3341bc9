using System.Numerics;
using System.Runtime.InteropServices;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics.Geometry;
using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Physics;

/// <summary>Questions about the colliders as they stand now. Triggers answer too; a cast skips whatever it starts inside.</summary>
public static class Cast
{
    /// <summary>Metres: further than anything in a scene.</summary>
    public const float Unlimited = 1000;

    public static bool Ray(Ray ray, out Hit hit, float distance = Unlimited, LayerMask? layers = null) =>
        Sphere(ray, 0, out hit, distance, layers);

    public static bool Sphere(Ray path, float radius, out Hit hit, float distance = Unlimited, LayerMask? layers = null) =>
        Sweep(Volume.Sphere(path.Origin, radius), path.Direction, distance, layers ?? LayerMask.All, out hit);

    /// <summary>The two points are the centres of the capsule's ends.</summary>
    public static bool Capsule(
        Vector3 from, Vector3 to, float radius, Vector3 direction, out Hit hit, float distance = Unlimited, LayerMask? layers = null) =>
        Sweep(Volume.Capsule(from, to, radius), direction.Normalized, distance, layers ?? LayerMask.All, out hit);

    /// <summary>The colliders that reach into a sphere. The answer is good until the next such question.</summary>
    public static ReadOnlySpan<Collider> Overlapping(Vector3 centre, float radius, LayerMask? layers = null)
    {
        var physics = World.Current.Physics;
        physics.Found.Clear();
        foreach (var collider in physics.Colliders)
        {
            if (layers?.Contains(collider.Object.Layer) == false) continue;
            if (Gap.Between(Volume.Sphere(centre, radius), collider.Measure()).Distance <= 0) physics.Found.Add(collider);
        }

        return CollectionsMarshal.AsSpan(physics.Found);
    }

    static bool Sweep(in Volume volume, Vector3 direction, float distance, LayerMask layers, out Hit hit)
    {
        hit = default;
        distance = MathF.Min(distance, Unlimited);
        foreach (var collider in World.Current.Physics.Colliders)
        {
            if (!layers.Contains(collider.Object.Layer)) continue;
            if (!Gap.Sweep(volume, direction * distance, collider.Measure(), 0, out var share, out var gap) || share == 0) continue;

            distance *= share;
            hit = new Hit(collider, gap.Point, gap.Normal, distance);
        }

        return hit.Collider != null;
    }
}
