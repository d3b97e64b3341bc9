using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Desktop.Rendering;

/// <summary>A camera as it is drawn in this frame, in GL's conventions.</summary>
readonly struct ViewPoint
{
    public readonly Camera Camera;
    public readonly Vector3 Eye;
    public readonly Quaternion Rotation;
    public readonly Matrix4x4 ViewProjection;

    /// <summary>Half the width and height of the view one metre ahead.</summary>
    public readonly Vector2 Spread;

    public ViewPoint(Camera camera)
    {
        Camera = camera;
        Matrix4x4.Decompose(camera.Object.DrawnMatrix, out _, out Rotation, out Eye);
        Spread = camera.HalfViewAt(1);

        var size = camera.HalfViewAt(camera.Near) * 2;
        var projection = camera.Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, camera.Near, camera.Far)
            : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, camera.Near, camera.Far);
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, Rotation * Vector3.Forward,
            Rotation * Vector3.Up) * projection * ToClipDepth;
    }

    /// <summary>GL's depth runs from -1 to 1, where System.Numerics gives 0 to 1.</summary>
    public static Matrix4x4 ToClipDepth { get; } = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    /// <summary>Takes (x, y, 1), with x and y from -1 to 1 across the picture, to a direction in the world.</summary>
    public Matrix4x4 ScreenToDirection => Matrix4x4.CreateScale(Spread.X, Spread.Y, 1) * Matrix4x4.CreateFromQuaternion(Rotation);

    public bool SeesSky => ScreenToDirection is var rays && rays.M32 + MathF.Abs(rays.M12) + MathF.Abs(rays.M22) > 0;

    public float PixelsPerMetre(float distance) => Camera.PixelArea.Height / 2 / Camera.HalfViewAt(distance).Y;

    /// <summary>In fractions of the screen; the whole viewport for a box that reaches behind the camera.</summary>
    public Rect ScreenAreaOf(Bounds box)
    {
        var (min, max) = (Vector2.One, Vector2.Zero);
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2), ViewProjection);
            if (clip.W <= 0) return Camera.Viewport;

            var point = Vector2.Clamp(clip.AsVector2() / clip.W / 2 + new Vector2(0.5f), Vector2.Zero, Vector2.One);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(Camera.Viewport.Min + min * Camera.Viewport.Size, Camera.Viewport.Min + max * Camera.Viewport.Size);
    }

    public bool Sees(Bounds box)
    {
        var axes = Matrix4x4.Transpose(ViewProjection);
        for (var side = 0; side < 6; side++)
        {
            var plane = axes.W + axes[side / 2] * (side % 2 * 2 - 1);
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, box.Centre) + plane.W + Vector3.Dot(Vector3.Abs(normal), box.Extents) < 0) return false;
        }

        return true;
    }
}
