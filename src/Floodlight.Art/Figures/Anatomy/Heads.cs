/*
 * Models half of the head and mirrors it, then adds a neck in one piece and, on near figures, the
 * ears. Head rows are listed as heights and turned into rows of the skull by Skull.RowAt. Near
 * heads get their features from Skull.Featured, while far ones use the bare skull.
 */
using System.Numerics;
using Floodlight.Art.Figures.Wardrobe;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using static Floodlight.Art.Figures.Humanoid;

namespace Floodlight.Art.Figures.Anatomy;

/// <summary>Models the head, ears and neck.</summary>
static class Heads
{
    /// <summary>Degrees from the nose; closest together where the face has most to show.</summary>
    static readonly float[] NearAngles = [0, 3.5f, 7.5f, 12, 18, 26, 36, 48, 62, 78, 96, 120, 150, 180];
    static readonly float[] FarAngles = [0, 40, 85, 135, 180];

    static readonly float[] NearHeights =
    [
        Skull.Crown, 10.6f, 8.8f, 6.4f, 4, 2.2f, 1.1f, 0, -1.2f, -2.4f, -3.4f, -4.2f, -5, -5.7f, -6.4f, -7, -7.7f, -8.7f, -9.8f,
        -10.9f, -11.8f, Skull.Chin,
    ];

    static readonly float[] FarHeights = [Skull.Crown, 8.5f, 3, -3.5f, -9.5f, Skull.Chin];

    /// <summary>
    /// The lowest ring, at 147, sits below the neckline of the shirt, so the open end does not
    /// show.
    /// </summary>
    static readonly Loft NeckShape = new(
        new(165, 5.6f, 5, 6.4f), new(159, 5.3f, 5.2f, 5.9f, Fine: true), new(154, 5.6f, 4.7f, 6.6f, Fine: true),
        new(147, 7, 5.4f, 7.4f));

    static readonly Loft Ear = new(
        new(3, 0.05f, 0.05f, 0.05f), new(2.4f, 0.5f, 1, 1.3f), new(0.9f, 0.65f, 1.3f, 1.8f), new(-1, 0.6f, 1.2f, 1.4f),
        new(-2.4f, 0.45f, 0.9f, 0.6f), new(-2.9f, 0.05f, 0.05f, 0.05f));

    public static void Add(Sculptor sculptor, bool woman)
    {
        float[] rows = [.. (sculptor.Near ? NearHeights : FarHeights).Select(Skull.RowAt)];
        // Angles are listed from the nose but columns must run the other way, so they are reversed
        // and negated: 0, 40, 85 becomes -85, -40, 0.
        sculptor.AddPair(new([.. (sculptor.Near ? NearAngles : FarAngles).Reverse().Select(angle => -angle)], rows, (angle, row) =>
            Skull.Place(sculptor.Near ? Skull.Featured(angle, row, woman) : Skull.Bare(angle, row)))
        {
            // Uses the bare skull even for a near head, so the features do not shift the texture.
            Uv = (angle, row) => SkinSheet.OnFace(Skull.Bare(angle, row), behind: angle < -90),
            Bones = (_, _) => BoneWeights.Rigid(Head),
        });

        // Bones are read at whole rows: row 0 is all Head, 1 half Head and half Neck, 2 all Neck
        // and 3 all Chest. The shade is deepest at the front, under the chin.
        sculptor.Add(new(sculptor.Around(14, 6), NeckShape.Rows(sculptor.Near),
            (u, v) => NeckShape.At(u, v, woman ? Limbs.WomansGirth : 1))
        {
            Uv = (_, _) => SkinSheet.Plain,
            Bones = (_, v) => v < 1.5f ? BoneWeights.Between(Head, Neck, v * 0.5f) : BoneWeights.Between(Neck, Chest, v - 2),
            Light = (u, v) => 0.97f - 0.3f * Scalar.SmoothStep(2.8f, 1, v) * MathF.Max(0.25f, MathF.Sin(u * MathF.Tau)),
        });

        if (!sculptor.Near) return;

        sculptor.AddPair(new(Patch.Steps(8), Ear.Rows(true), (u, v) =>
            Skull.Place(new Vector3(7.95f, -1.5f, -0.7f) + Quaternion.Euler(-12, -36, -8) * Ear.At(u, v)))
        {
            Uv = (_, _) => SkinSheet.Plain,
            Bones = (_, _) => BoneWeights.Rigid(Head),
            Light = (u, v) => (u is < 0.1f or > 0.9f) && v is > 1.5f and < 3.5f ? 0.62f : 0.97f,
        });
    }
}
