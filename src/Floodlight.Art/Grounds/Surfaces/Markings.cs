/*
 * Builds the painted lines of a pitch as one flat mesh per pitch size, for football or futsal. Of
 * lays the halfway line, centre circle and spot, then moves the mesh's frame to each goal line in
 * turn and lets a MarkEnd add what belongs to that end. Straight lines, arcs and spots all become
 * lists of points, which Stroke turns into strips of quads.
 */
using System.Numerics;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds.Surfaces;

/// <summary>The painted lines of a pitch.</summary>
static class Markings
{
    public const float FutsalCircle = 3;

    const float Height = 0.008f;

    /// <summary>Lines are cut into lengths of about this, since each end is widened for its own distance from the camera.</summary>
    const float Piece = 2;

    delegate void MarkEnd(MeshBuilder mesh, PitchSize pitch, float width);

    public static Memo<PitchSize, Mesh> Football { get; } = new(pitch => Of(pitch, 0.12f, 9.15f, FootballEnd));
    public static Memo<PitchSize, Mesh> Futsal { get; } = new(pitch => Of(pitch, 0.09f, FutsalCircle, FutsalEnd));

    public static Material Paint() => new(Color.Hex(0xF6F9F2, 0.95f)) { Shading = Shading.Marking };

    /// <summary>The edge of a futsal area, as x and the distance from the goal line.</summary>
    public static Vector2[] FutsalArea(PitchSize pitch)
    {
        var (post, radius) = ((pitch.Goal ?? GoalSize.Futsal).Width / 2, 6 * pitch.MarkingScale);
        // The first arc ends level with one post and the second starts level with the other, so a
        // stroke through the joined list also draws the straight edge between them.
        return [.. Arc(new(-post, 0), radius, -90, 0), .. Arc(new(post, 0), radius, 0, 90)];
    }

    /// <summary>Degrees run clockwise from the second axis.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to)
    {
        // Large arcs turn 5 degrees a step and small ones 22.5, so a 9.15 m circle has 72 steps
        // and a spot 16. The end must lie beyond the start, or there are no steps to divide by.
        var steps = (int)MathF.Ceiling((to - from) / (radius > 2 ? 5 : 22.5f));
        return [.. Enumerable.Range(0, steps + 1).Select(step => float.Lerp(from, to, (float)step / steps) * Scalar.ToRadians)
            .Select(angle => centre + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius)];
    }

    public static void Stroke(MeshBuilder mesh, float width, IReadOnlyList<Vector2> points)
    {
        (int Left, int Right) last = default;
        for (var i = 0; i < points.Count; i++)
        {
            var along = (points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]).Normalized;
            var (point, sideways) = (new Vector3(points[i].X, Height, points[i].Y), new Vector3(along.Y, 0, -along.X));
            // Both vertices lie on the line itself. The normal carries the sideways direction, and
            // the texture coordinates carry the side and half the width, from which the marking
            // shading does the widening.
            var next = (Left: mesh.Add(point, sideways, new(-1, width / 2)), Right: mesh.Add(point, sideways, new(1, width / 2)));
            if (i > 0) mesh.Quad(next.Left, next.Right, last.Right, last.Left);
            last = next;
        }
    }

    static Mesh Of(PitchSize pitch, float width, float circle, MarkEnd markEnd) => MeshBuilder.Lazy(mesh =>
    {
        var half = pitch.Half;
        Lines(mesh, width, new(-half.X, 0), new(half.X, 0));
        Stroke(mesh, width, Arc(Vector2.Zero, circle * pitch.MarkingScale, 0, 360));
        Spot(mesh, Vector2.Zero);
        foreach (var end in (float[])[-1, 1])
        {
            // Each end is drawn with its goal line on the x axis and the field ahead.
            mesh.Place(new(0, 0, end * half.Y), yaw: end > 0 ? 180 : 0);
            // Runs from the halfway line down one side, along the goal line and back up the other,
            // so each end draws its own half of the touchlines.
            Lines(mesh, width, new(-half.X, half.Y), new(-half.X, 0), new(half.X, 0), new(half.X, half.Y));
            Stroke(mesh, width, Arc(new(-half.X, 0), circle / 9, 0, 90));
            Stroke(mesh, width, Arc(new(half.X, 0), circle / 9, -90, 0));
            markEnd(mesh, pitch, width);
        }
    });

    static void FootballEnd(MeshBuilder mesh, PitchSize pitch, float width)
    {
        var (post, scale) = ((pitch.Goal ?? GoalSize.Regulation).Width / 2, pitch.MarkingScale);
        foreach (var depth in (float[])[5.5f * scale, 16.5f * scale])
            Lines(mesh, width, new(-post - depth, 0), new(-post - depth, depth), new(post + depth, depth), new(post + depth, 0));

        // The area's edge is 16.5 - 11 = 5.5 m beyond the spot, so the arc meets it about 53
        // degrees either side of straight ahead. Scale cancels out of the ratio.
        var sweep = MathF.Acos(5.5f / 9.15f) * Scalar.ToDegrees;
        Stroke(mesh, width, Arc(new(0, 11 * scale), 9.15f * scale, -sweep, sweep));
        Spot(mesh, new(0, 11 * scale));
    }

    static void FutsalEnd(MeshBuilder mesh, PitchSize pitch, float width)
    {
        Stroke(mesh, width, FutsalArea(pitch));
        Spot(mesh, new(0, 6 * pitch.MarkingScale));
        Spot(mesh, new(0, 10 * pitch.MarkingScale));
    }

    /// <summary>
    /// Half the stroke, 0.065 m, is more than the radius of 0.06 m, so the ring closes into a solid
    /// dot.
    /// </summary>
    static void Spot(MeshBuilder mesh, Vector2 centre) => Stroke(mesh, 0.13f, Arc(centre, 0.06f, 0, 360));

    /// <summary>Straight lines from corner to corner, each a little longer so that the corners are square.</summary>
    static void Lines(MeshBuilder mesh, float width, params Vector2[] corners)
    {
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            // The added one gives even the shortest line a piece: 68 m makes 35 pieces, 1 m makes
            // one.
            var (beyond, pieces) = ((to - from).Normalized * width / 2, (int)(Vector2.Distance(from, to) / Piece) + 1);
            Stroke(mesh, width, [.. Enumerable.Range(0, pieces + 1)
                .Select(i => Vector2.Lerp(from - beyond, to + beyond, (float)i / pieces))]);
        }
    }
}
