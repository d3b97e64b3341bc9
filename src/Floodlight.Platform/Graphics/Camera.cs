using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;

namespace Floodlight.Platform.Graphics;

/// <summary>Looks along its object's forward axis. Screen points are pixels from the bottom left, with z in metres ahead.</summary>
public sealed class Camera : Component
{
    /// <summary>An object with this tag holds the main camera when several are enabled.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>The enabled camera tagged <see cref="MainTag"/>, or else the first that draws to the screen.</summary>
    public static Camera? Main =>
        Display.Current.Cameras.Find(static camera => camera.Object.Tag == MainTag)
        ?? Display.Current.Cameras.Find(static camera => camera.Target == null);

    /// <summary>
    /// Vertical, in degrees, on a screen of the canvas's shape or wider. A taller screen sees as far across as that shape would,
    /// and more above and below. A picture drawn into a texture keeps it whatever its shape.
    /// </summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>A camera with a greater depth is drawn over one with a lesser.</summary>
    public float Depth { get; set; }

    /// <summary>The part of the screen or target that it fills, in fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>
    /// Shown in place of the sky. <see cref="Color.Clear"/> keeps what earlier cameras drew, or leaves a target clear.
    /// </summary>
    public Color? Background { get; set; }

    /// <summary>A <see cref="Texture.RenderTarget"/> to draw into, in place of the screen.</summary>
    public Texture? Target { get; set; }

    public Rect PixelArea
    {
        get
        {
            var size = Target == null ? Screen.Size : new(Target.Width, Target.Height);
            return Rect.Between(Viewport.Min * size, Viewport.Max * size);
        }
    }

    public float Aspect => PixelArea.Width / PixelArea.Height;

    /// <summary>Half the width and height of what is seen that far ahead.</summary>
    public Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : MathF.Tan(FieldOfView / 2 * Scalar.ToRadians) * Widening * distance);

    /// <summary>How much taller than <see cref="FieldOfView"/> a screen narrower than the canvas is drawn.</summary>
    float Widening => Target == null ? MathF.Max(1, Canvas.DesignWidth / Canvas.DesignHeight / Aspect) : 1;

    /// <summary>z is negative for a point behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => Project(Object.DirectionToLocal(point - Object.Position));

    /// <summary>Like <see cref="WorldToScreen"/>, from where the camera is drawn between physics steps: for labels.</summary>
    public Vector3 DrawnToScreen(Vector3 point)
    {
        Matrix4x4.Decompose(Object.DrawnMatrix, out _, out var rotation, out var position);
        return Project(rotation.Inverted * (point - position));
    }

    public Vector3 ScreenToWorld(Vector2 point, float distance)
    {
        var across = (point - PixelArea.Centre) / (PixelArea.Size / 2) * HalfViewAt(distance);
        return Object.Position + Object.DirectionToWorld(new(across, distance));
    }

    /// <summary>Starts on the near plane.</summary>
    public Ray RayThrough(Vector2 point)
    {
        var start = ScreenToWorld(point, Near);
        return new(start, ScreenToWorld(point, Near + 100) - start);
    }

    protected override void OnEnabled() => Display.Current.Cameras.Add(this);

    protected override void OnDisabled() => Display.Current.Cameras.Remove(this);

    Vector3 Project(Vector3 local)
    {
        var half = HalfViewAt(local.Z == 0 ? Near : local.Z);
        return new(PixelArea.Centre + new Vector2(local.X, local.Y) / half * PixelArea.Size / 2, local.Z);
    }
}
