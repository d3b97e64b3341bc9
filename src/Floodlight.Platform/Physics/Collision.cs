using System.Numerics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Platform.Physics;

/// <summary>A contact as one side sees it.</summary>
/// <param name="Collider">The other side's collider.</param>
/// <param name="Normal">Points from the other side to this one.</param>
/// <param name="RelativeVelocity">The other side's velocity less this one's, before the impact.</param>
public readonly record struct Collision(Collider Collider, Collider Own, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other side's body, if it has one.</summary>
    public Body? Body => Collider.Body;

    /// <summary>The object of the other side's body, or else of its collider.</summary>
    public SceneObject Object => Body?.Object ?? Collider.Object;

    internal Collision Mirrored => new(Own, Collider, Point, -Normal, -RelativeVelocity);
}
