using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.App.Props.Moving;

/// <summary>Swings its object to and fro between two sets of angles.</summary>
public sealed class RotateBetweenPoints : Component
{
    /// <summary>Swings a second, one way.</summary>
    public float rotationSpeed = 0.5f;

    public Vector3 startRotationPoint, endRotationPoint = new(0, 360, 0);

    Vector3 currentRotationPoint;

    protected override void OnFrame()
    {
        currentRotationPoint = Vector3.Lerp(startRotationPoint, endRotationPoint, Scalar.PingPong(Time.Now * rotationSpeed, 1));
        Object.EulerAngles = currentRotationPoint;
    }
}
