using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Props.Moving;

/// <summary>Trails a target at an offset, looking at it.</summary>
public sealed class SmoothCameraFollow : Component
{
    public SceneObject? target;
    public Vector3 offset;

    /// <summary>The share of the way that is covered in each frame.</summary>
    public float smoothSpeed = 0.125f;

    protected override void OnAfterFrame()
    {
        if (!target.Exists) return;

        Object.Position = Vector3.LerpClamped(Object.Position, target.Position + offset, smoothSpeed);
        Object.LookAt(target.Position);
    }
}
