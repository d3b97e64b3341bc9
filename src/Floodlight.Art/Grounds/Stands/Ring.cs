using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Art.Grounds.Stands;

/// <summary>A rectangle with round corners about the origin, cut into bays.</summary>
/// <param name="Half">From the centre to the sides, along x and z.</param>
sealed record Ring(Vector2 Half, float Radius)
{
    const float BayWidth = 11;
    const int CornerBays = 4;

    /// <summary>Clockwise from above, starting with the +z end: side, corner, side, corner...</summary>
    public IEnumerable<Bay> Bays => Enumerable.Range(0, 4).SelectMany(side => Side(side).Concat(Corner(side)));

    public IEnumerable<Bay> Sides => Enumerable.Range(0, 4).SelectMany(Side);

    /// <param name="side">0 is the +z end, 1 the +x side, and so on.</param>
    public Bay[] Side(int side)
    {
        var whole = Whole(side);

        // An odd number, so that no aisle lies straight behind a goal.
        var count = (int)(whole.WidthAt(default) / BayWidth / 2) * 2 + 1;
        return [.. Enumerable.Range(0, count).Select(i => whole.Part((float)i / count, (i + 1f) / count))];
    }

    /// <summary>A side as one bay.</summary>
    public Bay Whole(int side)
    {
        var (outwards, right) = (Heading(side * 90), Heading(side * 90 + 90));
        var (reach, distance) = side % 2 == 0 ? (Half.X, Half.Y) : (Half.Y, Half.X);
        return new(outwards * distance - right * (reach - Radius), outwards * distance + right * (reach - Radius), outwards,
            outwards);
    }

    /// <summary>The corner to the right of a side.</summary>
    public Bay[] Corner(int side)
    {
        var centre = Whole(side).At(1, new(-Radius, 0));
        var headings = Enumerable.Range(0, CornerBays + 1).Select(i => Heading(90 * (side + (float)i / CornerBays))).ToArray();
        return [.. headings.Zip(headings.Skip(1),
            (left, right) => new Bay(centre + left * Radius, centre + right * Radius, left, right))];
    }

    static Vector3 Heading(float yaw) => Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
}
