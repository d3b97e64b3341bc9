using System.Numerics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.App.Props.Moving;

/// <summary>Turns a set of wheels by a fixed angle in each frame, paused or not.</summary>
public sealed class WheelRotator : Component
{
    public required SceneObject[] wheels;

    /// <summary>Degrees a frame.</summary>
    public float speed;

    public Vector3 direction;

    protected override void OnFrame()
    {
        foreach (var wheel in wheels) wheel.Rotate(direction * speed);
    }
}
