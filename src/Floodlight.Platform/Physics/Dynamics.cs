using System.Numerics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Physics;

/// <summary>The settings of the simulation. They go back to their defaults with each scene.</summary>
public static class Dynamics
{
    public static Vector3 Gravity
    {
        get => World.Current.Physics.Gravity;
        set => World.Current.Physics.Gravity = value;
    }

    /// <summary>Colliders on these two layers pass through each other, and set off no trigger of each other's.</summary>
    public static void Ignore(Layer one, Layer other) => World.Current.Physics.Ignore(one, other);
}
