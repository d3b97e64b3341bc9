/*
 * Builds the cloth of a figure from lofts: a loft gives the points, a patch adds texture place,
 * bones and light, and the sculptor writes the vertices. The trunk of the shirt is modelled whole,
 * in two halves, while sleeves, shorts and socks describe the right side and are mirrored by
 * AddPair. Cloth overlaps the cut ends of the limbs in Limbs, so lengths there and here depend on
 * each other. Near figures also get a collar and hem linings.
 */
using System.Numerics;
using Floodlight.Art.Figures.Wardrobe;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using static Floodlight.Art.Figures.Humanoid;

namespace Floodlight.Art.Figures.Anatomy;

/// <summary>Models the shirt, shorts and socks.</summary>
static class Clothes
{
    /// <summary>How far the neckline drops for each centimetre forwards.</summary>
    const float NecklineSlope = 0.36f;

    /// <summary>
    /// The hem at 93 hangs below the top of the shorts at 103 and is wider than they are, 17.6 to
    /// the side against 4.8 + 11.6 = 16.4, so the shorts stay inside the shirt.
    /// </summary>
    static readonly Loft MansTrunk = new(
        new(152.3f, 6.3f, 5.2f, 7.4f), new(150.4f, 10.8f, 6.2f, 8.6f, Fine: true), new(147.6f, 17, 7.8f, 9.6f),
        new(142, 18.6f, 10.4f, 11.2f, Fine: true), new(133, 18, 12.6f, 11.6f), new(126, 17.2f, 12.4f, 11.2f, Fine: true),
        new(118, 16.1f, 11.5f, 10.3f, Fine: true), new(109, 15.4f, 11, 9.8f), new(101, 16.2f, 11.2f, 10.9f, Fine: true),
        new(93, 17.6f, 11.7f, 12.7f))
    { Squareness = 2.35f };

    static readonly Loft WomansTrunk = new(
        new(152.3f, 5.7f, 4.7f, 6.9f), new(150, 10, 5.7f, 8, Fine: true), new(147, 16.8f, 6.8f, 8.4f),
        new(142, 17.6f, 9.2f, 9.9f, Fine: true), new(132, 15.9f, 13.6f, 10), new(126, 14.8f, 13, 9.5f, Fine: true),
        new(119, 13.5f, 10.3f, 8.6f, Fine: true), new(111, 13, 9.6f, 8.3f), new(102, 15.6f, 10.6f, 10.8f, Fine: true),
        new(94, 17.6f, 11.5f, 12.7f))
    { Squareness = 2.3f };

    /// <summary>Heights are from the joint, down the arm.</summary>
    static readonly Ring[] Shoulder =
    [
        new(9, 3.4f, 5, 5.6f), new(4, 4.7f, 6.2f, 6.8f, Fine: true), new(1.5f, 5.2f, 6.4f, 6.9f, Fine: true),
        new(-0.5f, 5.6f, 6.5f, 6.8f), new(-3, 5.9f, 6.5f, 6.7f, Fine: true), new(-6, 6, 6.4f, 6.5f, Fine: true),
    ];

    /// <summary>
    /// Reaches 6 below the start of the bare arm at -11, which hides the arm's open end.
    /// </summary>
    static readonly Loft ShortSleeve = new([.. Shoulder, new(-11, 5.7f, 6.1f, 6.2f, Fine: true), new(-17, 5.3f, 5.8f, 5.8f)]);

    static readonly Loft LongSleeve = new(
    [
        .. Shoulder,
        new(-15, 5.3f, 5.9f, 5.8f, Fine: true), new(-24, 4.7f, 4.9f, 5, Fine: true), new(-29, 4.6f, 4.6f, 4.9f),
        new(-35, 4.6f, 4.9f, 4.8f, Fine: true), new(-44, 3.6f, 4.1f, 4, Fine: true), new(-53, 2.8f, 3.3f, 3.3f),
    ]);

    /// <summary>
    /// The fifth number moves a ring outwards. Down to 80 the inner edge still crosses the middle:
    /// at 94 it is 4.8 - 11.6 = -6.8, which Joined shrinks to -0.34.
    /// </summary>
    static readonly Loft ShortsLeg = new(
        new(103, 11, 8.6f, 8.2f, 2.5f), new(94, 11.6f, 10.2f, 11.5f, 4.8f, Fine: true), new(87, 10.9f, 10.4f, 12.1f, 7.2f),
        new(80, 9.8f, 10.3f, 10.8f, 8.9f, Fine: true), new(72, 9.1f, 9.9f, 9.4f, 9.4f, Fine: true), new(64, 8.6f, 9.4f, 8.6f, 9.4f));

    static readonly Loft Sock = new(
        new(44.5f, 5.4f, 5.2f, 5.9f, 9), new(40, 5.8f, 5.3f, 6.9f, 9, Fine: true), new(34, 5.8f, 5.3f, 7.3f, 9),
        new(26, 4.9f, 4.9f, 5.7f, 9, Fine: true), new(17, 3.7f, 3.9f, 4, 9, Fine: true), new(12, 3.2f, 3.5f, 3.6f, 9),
        new(6, 3, 3.8f, 3.6f, 9));

    public static void Shirt(Sculptor sculptor, bool woman, bool longSleeves)
    {
        var trunk = woman ? WomansTrunk : MansTrunk;
        // Front and back are separate patches because they take different places on the kit sheet.
        // Both read the same loft, so their edges meet.
        foreach (var front in (bool[])[true, false])
        {
            var half = Patch.Steps(sculptor.Near ? 12 : 4, front ? 0 : 0.5f, front ? 0.5f : 1);
            // The eighth power keeps the shade close to the sides, at u 0, 0.5 and 1: an eighth of
            // a turn away a sixteenth of it is left. It starts at height 146 and takes off 0.16 at
            // 134.
            sculptor.Add(new(half, trunk.Rows(sculptor.Near), Trunk)
            {
                Uv = (u, v) => KitSheet.OnShirt(front, Trunk(u, v)),
                Bones = (u, v) => TrunkBones(Trunk(u, v)),
                Light = (u, v) => 1 - 0.16f * MathF.Pow(MathF.Cos(u * MathF.Tau), 8) * Scalar.InverseLerp(146, 134, Trunk(u, v).Y),
            });
        }

        Sleeves(sculptor, longSleeves ? LongSleeve : ShortSleeve, woman ? Limbs.WomansGirth : 1);
        if (!sculptor.Near) return;

        sculptor.Add(new(Patch.Steps(24), Patch.Steps(3), Collar)
        {
            Uv = (_, _) => KitSheet.Trim.Centre,
            Bones = (_, _) => BoneWeights.Rigid(Chest),
        });

        // Tilts the neckline, fully at row 0 and not at all from row 3. On the man's top ring the
        // front, at z 5.2, drops by 7.2 * 0.36 = 2.6, while the back, at z -7.4, rises by 1.9.
        Vector3 Trunk(float around, float row)
        {
            var point = trunk.At(around, row);
            return point with { Y = point.Y - (point.Z + 2) * NecklineSlope * Scalar.SmoothStep(3, 0, row) };
        }

        // A roll of cloth from inside the neck, over the neckline and down on to the shirt.
        Vector3 Collar(float around, float down)
        {
            var point = Trunk(around, MathF.Max(0, down - 0.4f) * 0.85f);
            // Of the rows 0, 1/3, 2/3 and 1, the first is tucked 1.2 inside the neckline and the
            // others stand 0.25 outside. The jump at 0.1 lies between rows, out of reach of the
            // probe that measures normals.
            var outward = down < 0.1f ? -1.2f : 0.25f;
            return point + point.Flat.Normalized * outward + Vector3.Up * (MathF.Sin(down * MathF.PI) * 0.55f + 0.1f);
        }
    }

    public static void Shorts(Sculptor sculptor)
    {
        var leg = new Patch(sculptor.Around(16, 6), ShortsLeg.Rows(sculptor.Near), (u, v) => Joined(ShortsLeg.At(u, v)))
        {
            Uv = (u, v) => KitSheet.Within(KitSheet.Shorts, u, ShortsLeg.Share(v)),
            Bones = (u, v) => Sculptor.Across(Pelvis, Thigh, 99, 79, ShortsLeg.At(u, v).Y),
            Light = (u, v) => 1 - 0.3f * Scalar.SmoothStep(87, 96, ShortsLeg.At(u, v).Y)
                - 0.18f * Scalar.SmoothStep(5, 0, ShortsLeg.At(u, v).X),
        };
        sculptor.AddPair(leg);
        // The hem can skip Joined, since its inner edge, 9.4 - 8.6 = 0.8, does not reach the
        // middle.
        Lining(sculptor, leg, (u, girth) => ShortsLeg.At(u, ShortsLeg.Last, girth));

        // The two legs meet flat on the middle line, where they are one garment.
        static Vector3 Joined(Vector3 point) => point with { X = MathF.Max(point.X, point.X * 0.05f) };
    }

    public static void Socks(Sculptor sculptor) =>
        sculptor.AddPair(new(sculptor.Around(12, 6), Sock.Rows(sculptor.Near), (u, v) => Sock.At(u, v))
        {
            Uv = (u, v) => KitSheet.Within(KitSheet.Socks, u, Sock.Share(v)),
            Bones = (u, v) => Limbs.LegBones(Sock.At(u, v).Y),
        });

    static void Sleeves(Sculptor sculptor, Loft shape, float girth)
    {
        var sleeve = new Patch(sculptor.Around(14, 6), shape.Rows(sculptor.Near), (u, v) => OverShoulder(shape.At(u, v, girth)))
        {
            Uv = (u, v) => KitSheet.Within(KitSheet.Sleeve, u, shape.Share(v)),
            Bones = (u, v) => Limbs.ArmBones(shape.At(u, v).Y),
        };
        sculptor.AddPair(sleeve);
        Lining(sculptor, sleeve, (u, inward) => OverShoulder(shape.At(u, shape.Last, girth * inward)));

        // Above the joint the sleeve curves level and runs into the trunk, which gives the line from neck to shoulder.
        static Vector3 OverShoulder(Vector3 point) =>
            Sculptor.Joint(UpperArm) + Quaternion.Euler(0, 0, ArmSpread + 34 * Scalar.SmoothStep(-4, 5, point.Y)) * point;
    }

    /// <summary>Closes the gap between a hem and the limb in it.</summary>
    static void Lining(Sculptor sculptor, Patch garment, Func<float, float, Vector3> hemAt)
    {
        if (!sculptor.Near) return;

        // Here a row is a girth: 1 lies on the hem and 0.5 halfway to its centre, inside the limb.
        // That order makes the ring face down. Sharing the garment's columns and its last row's
        // bones keeps the lining attached to the hem as the figure moves.
        sculptor.AddPair(new(garment.Columns, [1, 0.5f], hemAt)
        {
            Uv = (u, _) => garment.Uv(u, garment.Rows[^1]),
            Bones = (u, _) => garment.Bones(u, garment.Rows[^1]),
            Light = (_, _) => 0.45f,
        });
    }

    static BoneWeights TrunkBones(Vector3 point)
    {
        var side = point.X < 0 ? BodySide.Left : BodySide.Right;
        var outward = MathF.Abs(point.X);
        // Each ramp starts about where the one below it ends: at 112 the weight is nearly all
        // Spine, at 135 all Chest. The shares of Thigh and Collar are 0 at the middle line, so the
        // change of side does not show there.
        return point.Y switch
        {
            < 100 => BoneWeights.Between(Pelvis, Of(side, Thigh), 0.22f * Scalar.SmoothStep(0, 8, outward)),
            < 112 => Sculptor.Across(Pelvis, Spine, 98, 113, point.Y),
            < 135 => Sculptor.Across(Spine, Chest, 112, 133, point.Y),
            _ => Sculptor.Across(Chest, Of(side, Humanoid.Collar), 5, 19, outward),
        };
    }
}
