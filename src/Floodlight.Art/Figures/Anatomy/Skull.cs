using System.Numerics;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Figures.Anatomy;

/// <summary>The shape of a head, in centimetres from the middle of the skull at eye level.</summary>
static class Skull
{
    public const float Crown = 11.4f, Chin = -12.2f;

    const float Brow = 2.5f, Dome = 2.25f;

    /// <summary>Heads are a little over life size, which helps them to read at a distance.</summary>
    const float Size = 1.05f;

    /// <summary>By height: half the width, and where the face and the back are.</summary>
    static readonly VectorCurve Profile = new(
        (Chin, new(0.1f, 6.3f, 6.1f)), (-11.8f, new(2.3f, 8.2f, 3.4f)), (-10.9f, new(3.8f, 8.9f, 0.6f)), (-9.5f, new(5.3f, 9, -2.2f)),
        (-7.5f, new(6.4f, 9.3f, -4.8f)), (-5, new(6.95f, 9.3f, -7.2f)), (-2.5f, new(7.4f, 9.1f, -8.8f)), (0, new(7.5f, 9.1f, -9.6f)),
        (Brow, new(7.6f, 9.2f, -9.9f)), (Crown, new(7.6f, 9.2f, -9.9f)));

    static readonly Curve NoseHeight = new((-5.1f, 0), (-4.3f, 1.5f), (-3.5f, 2.1f), (-2, 1.4f), (0, 0.45f), (1.6f, 0));
    static readonly Curve NoseWidth = new((-4.2f, 1.45f), (-3.2f, 1.25f), (-1.5f, 0.95f), (1, 0.85f));

    /// <summary>From the skull's space to the unposed model's.</summary>
    public static Vector3 Place(Vector3 point) => new Vector3(0, 168, 1.2f) + point * Size;

    /// <summary>Rows run from 0 at the crown to 1 at the brow as the dome curves, and from there in centimetres downwards.</summary>
    public static float RowAt(float height) => height <= Brow
        ? 1 + (Brow - height) / (Crown - Brow)
        : MathF.Acos(MathF.Min(1, (height - Brow) / (Crown - Brow))) / (MathF.PI / 2);

    /// <summary>The smooth head that hair lies on. The angle is in degrees from the nose, positive to the figure's left.</summary>
    public static Vector3 Bare(float angle, float row)
    {
        var y = row < 1 ? Brow + (Crown - Brow) * MathF.Cos(row * MathF.PI / 2) : Brow - (row - 1) * (Crown - Brow);
        var dome = MathF.Pow(MathF.Max(0, 1 - MathF.Pow(Scalar.InverseLerp(Brow, Crown, y), Dome)), 1 / Dome);
        var (shape, way) = (Profile.Evaluate(y), Loft.Outline(0.25f + angle / 360, 2.3f) * dome);
        var jaw = 1 - 0.16f * Scalar.SmoothStep(-2, -9, y) * MathF.Max(0, way.Y);
        return new(way.X * shape.X * jaw, y, (shape.Y + shape.Z) / 2 + way.Y * (shape.Y - shape.Z) / 2);
    }

    /// <summary>The head with its nose, brow, eye sockets, cheeks, lips and chin.</summary>
    public static Vector3 Featured(float angle, float row, bool woman)
    {
        var point = Bare(angle, row);
        var (x, y) = (MathF.Abs(point.X), point.Y);
        var relief = NoseHeight.Evaluate(y) * MathF.Exp(-MathF.Pow(x / NoseWidth.Evaluate(y), 2)) * (woman ? 0.8f : 1)
            + Bump(2.8f, 1.9f, 2.8f, 0.9f) * (woman ? 0.1f : 0.35f)
            - Bump(3, 0.1f, 1.9f, 1.2f) * 0.55f
            + Bump(4.4f, -2.8f, 1.8f, 1.6f) * 0.4f
            + Bump(0, -6.4f, 2.1f, 0.7f) * 0.45f + Bump(0, -7.6f, 1.8f, 0.55f) * 0.4f
            - Bump(0, -8.7f, 2, 0.6f) * 0.2f + Bump(0, -10.3f, 1.9f, 1) * 0.35f;
        point.Z += relief * Scalar.SmoothStep(1, 5, point.Z);
        if (woman) point.X *= 1 - 0.12f * Scalar.SmoothStep(-1, -10, y);
        return point;

        float Bump(float atX, float atY, float wide, float tall) =>
            MathF.Exp(-new Vector2((x - atX) / wide, (y - atY) / tall).LengthSquared());
    }
}
