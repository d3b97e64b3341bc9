using System.Numerics;
using Floodlight.Platform.Cameras;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Game.Shooting.Challenge.Levels;

/// <summary>Each time it is shown, moves its camera from one shot to another around what it watches.</summary>
public sealed class CutSceneCamera : Component
{
    public required CameraShot from, to;
    public float seconds = 5;
    public Ease ease = Ease.InOutSine;

    /// <summary>Kept in view all the way; without it the shots' own turns are blended.</summary>
    public SceneObject? watched;

    float elapsed;

    protected override void OnEnabled() => elapsed = 0;

    protected override void OnAfterFrame()
    {
        elapsed += Time.Delta;
        var shot = CameraShot.Blend(from, to, ease.At(Scalar.Clamp01(elapsed / seconds)));
        Object.Position = shot.Position;
        Object.Rotation = watched.Exists ? Quaternion.Looking(watched.Position + Vector3.Up - shot.Position) : shot.Rotation;
        if (Object.Find<Camera>() is { } camera) camera.FieldOfView = shot.FieldOfView;
    }
}
