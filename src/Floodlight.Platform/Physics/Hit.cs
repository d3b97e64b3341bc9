using System.Numerics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Platform.Physics;

/// <summary>Where a cast or a moving character met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
