/*
 * Covers the skull with a shell of hair and adds a tube for each lock of the cut. Scalp finds a
 * point between the crown and the end of the hair, Shell lifts it off the skin, and Skull.Place
 * puts the result on the figure. Everything is bound rigidly to the head. Far figures get fewer
 * columns and rows, no curls or ragged ends in the shape, and no Fine locks.
 */
using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Figures.Anatomy;

/// <summary>Models a <see cref="Haircut"/>.</summary>
static class Hair
{
    const int NearColumns = 48, FarColumns = 10;

    /// <summary>The far head is all corners, which would poke through thin hair.</summary>
    const float FarAllowance = 0.7f;

    /// <summary>The height at which hair ends, by degrees from the nose: forehead, temple, sideburn, ear and nape.</summary>
    static readonly Curve Hairline = new(
        (0, 6.3f), (22, 6.5f), (38, 6.3f), (52, 4.2f), (66, 1), (74, -2), (82, -2), (90, 1.3f), (105, 1.2f), (120, -3),
        (145, -5.8f), (180, -6.5f));

    public static void Add(Sculptor sculptor, HairStyle style)
    {
        var cut = Haircut.Of(style);
        // Shares of the way from the crown to the end of the hair, closest at the end, where the
        // shell rounds off.
        float[] rows = sculptor.Near ? [0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.88f, 0.95f, 1] : [0, 0.4f, 0.8f, 1];
        sculptor.Add(new(Patch.Steps(sculptor.Near ? NearColumns : FarColumns, -180, 180), rows, (angle, down) =>
            Skull.Place(Shell(cut, angle, down, sculptor.Near)))
        {
            // Dividing by 120 spans three whole units around, so both sides of the seam at the
            // back fall on the same place of a repeating texture.
            Uv = (angle, down) => new(angle / 120, down),
            Bones = (_, _) => BoneWeights.Rigid(Humanoid.Head),
            Light = (angle, down) => 1 - 0.28f * down * down
                + 0.2f * MathF.Min(1, cut.Curl * 2) * (Curls(Scalp(cut, angle, down, false)) - 1),
        });

        foreach (var each in cut.Locks.Where(each => sculptor.Near || !each.Fine))
        {
            var thick = each.Radii.Y > 2;
            // Extra rings round off a blunt tip, as on a dreadlock of radius 1. A spike ends at
            // 0.3 and needs none.
            var rounded = sculptor.Near && each.Radii.Z > 0.5f;
            float[] rings = rounded ? [0, 0.2f, 0.4f, 0.6f, 0.8f, 0.94f, 1] : [0, 0.5f, 1];
            sculptor.Add(new(sculptor.Around(thick ? 10 : 5, 4), rings, (around, along) => Skull.Place(Tube(each, around, along)))
            {
                Uv = (around, along) => new(around * (thick ? 1 : 0.3f), along),
                Bones = (_, _) => BoneWeights.Rigid(Humanoid.Head),
                Light = (_, along) => 0.75f + 0.25f * along,
            });
        }
    }

    static Vector3 Shell(Haircut cut, float angle, float down, bool near)
    {
        var scalp = Scalp(cut, angle, down, near);
        var outward = (scalp with { Y = MathF.Max(scalp.Y - 1, cut.HangsTo is null ? -2 : 0) }).Normalized;
        var thickness = float.Lerp(cut.Sides, cut.Top, Scalar.SmoothStep(3, 8.5f, scalp.Y)) + (near ? cut.Curl * Curls(scalp) : 0);

        // The hair rounds off into the skin at its edge.
        var body = MathF.Sqrt(Scalar.Clamp01((1 - down) / (0.08f + 0.05f * cut.Sides)));
        // With Sides at 0.7 the thickness starts to shrink at 1 - 0.115 = 0.885 of the way down
        // and is gone at 1. The last term is not scaled, so the edge still clears the skin.
        return scalp + (outward * thickness + cut.Styling(scalp)) * body + outward * (near ? 0.12f : FarAllowance);
    }

    static Vector3 Scalp(Haircut cut, float angle, float down, bool ragged)
    {
        var fromNose = MathF.Abs(Scalar.DeltaAngle(0, angle));
        var end = Hairline.Evaluate(fromNose) - cut.Fringe * Scalar.SmoothStep(62, 30, fromNose);
        // Long hair keeps the hairline within 40 degrees of the nose, to leave the face open, and
        // takes its full length from 68.
        if (cut.HangsTo is { } length) end = float.Lerp(end, length, Scalar.SmoothStep(40, 68, fromNose));
        var points = 0.4f * MathF.Sin(angle * 0.314f + 1) + 0.45f * MathF.Sin(angle * 0.122f);
        if (ragged) end -= cut.Ragged * points * Scalar.SmoothStep(0.7f, 1, down);

        var row = Skull.RowAt(end) * down;
        var point = Skull.Bare(angle, row);
        // From row 1 down, long hair keeps the outline of that row and takes just the height of
        // the skull's point, so it falls straight instead of following the skull.
        return cut.HangsTo is null || row < 1 ? point : Skull.Bare(angle, 1) with { Y = point.Y };
    }

    static float Curls(Vector3 point) => MathF.Sin(point.X * 1.5f + point.Y) * MathF.Sin(point.Z * 1.4f - point.Y * 0.8f);

    static Vector3 Tube(Haircut.Lock path, float around, float along)
    {
        // Blending two blends gives a curve that is pulled towards Middle without touching it: the
        // ponytail's Middle is at z -18, but the tube gets to -14.5 halfway along.
        var (early, late) = (Vector3.Lerp(path.Root, path.Middle, along), Vector3.Lerp(path.Middle, path.Tip, along));
        var radius = new Curve((0, path.Radii.X), (0.5f, path.Radii.Y), (0.92f, path.Radii.Z), (1, 0.02f)).Evaluate(along);
        var (sin, cos) = MathF.SinCos(around * MathF.Tau);
        var bend = Vector3.Cross(path.Middle - path.Root, path.Tip - path.Middle).Normalized;
        // A straight lock, such as a spike, has no bend to take an axis from, so the x axis stands
        // in.
        var axes = Quaternion.Looking(late - early, bend == Vector3.Zero ? Vector3.Right : bend);
        return Vector3.Lerp(early, late, along) + axes * new Vector3(cos, sin, 0) * radius;
    }
}
