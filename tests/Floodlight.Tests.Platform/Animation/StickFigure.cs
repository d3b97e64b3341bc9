using System.Numerics;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
namespace Floodlight.Tests.Platform.Animation;

/// <summary>A body with a head and one arm, which stands for all four limbs.</summary>
static class StickFigure
{
    static readonly LimbChain Arm = new(3, 4, 5, Vector3.Back);

    public static Skeleton Skeleton { get; } = new(
        [
            new("Body", -1, Vector3.Zero), new("Neck", 0, Vector3.Up), new("Head", 1, Vector3.Up / 10),
            new("Arm", 0, Vector3.Up), new("Forearm", 3, Vector3.Down * 0.3f), new("Hand", 4, Vector3.Down * 0.3f),
        ],
        [Arm, Arm, Arm, Arm],
        Head: 2);

    public static SceneObject Model() => Rig.Build(new SceneObject("Figure"), new(Skeleton)).Object;

    /// <summary>A clip that holds the body at a height, so that the height tells what is playing.</summary>
    public static AnimationClip Lift(string name, float height, float length = 1, bool loops = false) =>
        new(name, length) { Loops = loops, Movement = new Lifting(height) };

    /// <summary>Travels forwards at 2 m/s, and counts how often it is sampled.</summary>
    public sealed class Lifting(float height) : IMovement
    {
        public int Samples { get; private set; }

        public void Sample(float time, Pose into)
        {
            Samples++;
            into.Root = Vector3.Up * height;
        }

        public Vector3 Travel(float time) => Vector3.Forward * 2 * time;
    }
}
