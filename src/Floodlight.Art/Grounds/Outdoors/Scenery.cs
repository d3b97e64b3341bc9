/*
 * Supplies the pieces from which stadiums compose their surroundings. The modelling methods append
 * to a caller's mesh builder, and Around spreads places about the ground for them. Building puts
 * its walls into sub-mesh 1 and everything else goes into sub-mesh 0, which is the order of the
 * materials in Show. Random choices come from the caller's dice, so the order of calls affects the
 * result.
 */
using System.Numerics;
using Floodlight.Art.Grounds.Stands;
using Floodlight.Art.Modelling;
using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using SkiaSharp;

namespace Floodlight.Art.Grounds.Outdoors;

/// <summary>What lies beyond a ground: land, trees, hills and buildings.</summary>
static class Scenery
{
    const float Storey = 3.4f;
    const int WindowsAcross = 8;

    /// <summary>Where the picture is plain wall.</summary>
    static readonly Rect Wall = new(0.004f, 0.004f, 0, 0);

    /// <summary>A white wall with windows, by day and by night.</summary>
    public static Memo<bool, Texture> Windows { get; } = new(lit => Painter.Paint(256, 256, canvas =>
    {
        canvas.Clear(lit ? new SKColor(84, 90, 120) : SKColors.White);
        // Each of the 8 by 8 windows has a cell of 32 pixels with bare wall at its edges, so the
        // picture repeats without cutting a window, and Wall can sample its corner.
        for (var i = 0; i < WindowsAcross * WindowsAcross; i++)
        {
            var glass = lit && Noise.Cell(i, 3) > 0.55f
                ? Color.Hex(0xFFE9A8)
                : Color.Hex(lit ? 0x202842 : 0x5A789C).Darker(Noise.Cell(i, 1) * 0.35f);
            canvas.DrawRect(i % WindowsAcross * 32 + 7, i / WindowsAcross * 32 + 8, 19, 17, Painter.Fill(glass));
        }
    }, repeats: true));

    /// <summary>Level ground from a ring outwards: a band of one colour, then land of another to the horizon.</summary>
    public static void Land(MeshBuilder mesh, Vector2 half, float band, Color near, Color far)
    {
        // These must ascend, which holds while band is below 90; beyond that the third distance
        // would pass 120 and the land would fold back over itself.
        float[] distances = [0, band, band + 30, 120, 300, 700];
        // Takes the corners as well as the sides, since their fans fill the gaps that open between
        // the sides further out.
        foreach (var bay in new Ring(half, 0.01f).Bays)
        {
            for (var i = 1; i < distances.Length; i++)
                bay.Strip(mesh, new(distances[i], 0), new(distances[i - 1], 0), i == 1 ? near : far);
        }
    }

    /// <summary>Places spread around the ground, between two distances beyond its edge.</summary>
    public static IEnumerable<Vector3> Around(Vector2 half, float from, float to, int count, RandomSource dice) =>
        Enumerable.Range(0, count).Select(i =>
        {
            // The shift is at most 0.35 of a slot either way, so neighbours stay at least 0.3 of a
            // slot apart in angle. The sequence is lazy: dice are rolled as it is walked, between
            // the caller's own rolls, and a second walk would give other places.
            var (x, z) = MathF.SinCos((i + dice.Range(-0.35f, 0.35f)) / count * MathF.Tau);
            var reach = half + new Vector2(dice.Range(from, to));
            // Dividing by the larger part pushes the circle out to a rectangle: at 45 degrees the
            // place is its corner, and at 90 degrees the middle of its +x side.
            return new Vector3(x * reach.X, 0, z * reach.Y) / MathF.Max(MathF.Abs(x), MathF.Abs(z));
        });

    public static void Tree(MeshBuilder mesh, Vector3 foot, float height, RandomSource dice)
    {
        var leaves = Color.Lerp(Color.Hex(0x2C6E34), Color.Hex(0x74A63C), dice.Value);
        mesh.Tint(Color.Hex(0x5E4630)).Tube(foot, foot + Vector3.Up * height * 0.5f, height * 0.035f, 5);
        for (var clump = 0; clump < 4; clump++)
        {
            // The first clump crowns the trunk and the other three surround it, turned by the
            // tree's own x so that trees in different places differ.
            var centre = clump == 0
                ? new(0, 0.74f, 0)
                : Quaternion.Euler(0, clump * 120 + foot.X * 50, 0) * new Vector3(0.17f, dice.Range(0.44f, 0.58f), 0);
            mesh.Tint(leaves.Darker(clump * 0.06f)).Sphere(foot + centre * height, height * dice.Range(0.21f, 0.27f), 8);
        }
    }

    public static void Palm(MeshBuilder mesh, Vector3 foot, float height, RandomSource dice)
    {
        var crown = foot + new Vector3(dice.Range(-1.5f, 1.5f), height, dice.Range(-1.5f, 1.5f));
        mesh.Tint(Color.Hex(0x9A7C56)).Tube(foot, crown, 0.55f, 5, 0.3f);
        for (var frond = 0; frond < 9; frond++)
        {
            var turn = Quaternion.Euler(dice.Range(-30f, 20f), frond * 40, 0);
            var (bend, tip, side) = (crown + turn * new Vector3(0, 1.2f, 3), crown + turn * new Vector3(0, -1.4f, 6),
                turn * Vector3.Right);
            mesh.Tint(Color.Hex(0x3F8F3A).Darker(dice.Range(0, 0.3f)));
            // The same four corners are given in both orders, so the frond has a face on either
            // side.
            mesh.Face(crown, bend - side, tip, bend + side).Face(crown, bend + side, tip, bend - side);
        }
    }

    public static void Hills(MeshBuilder mesh, float distance, float height, Color foot, Color top) => mesh.Grid(96, 3, (u, v) =>
    {
        var outwards = Quaternion.Euler(0, u * 360, 0) * Vector3.Forward;
        var ridge = Noise.Layered(new(u, 0.3f), 9, 4);
        var slope = Noise.Layered(new(u + 0.006f, 0.3f), 9, 4) - ridge;
        // The foot lies at the given distance on level ground, and the crest 2 * height further
        // out. A distance of 230, a height of 250 and a ridge of 0.5 put the crest 730 away and
        // 150 up.
        var place = outwards * (distance + (1 - v) * height * 2) + Vector3.Up * (1 - v) * height * (ridge * 1.6f - 0.2f);
        // The slope is the rise of the ridge a little further round, and tilts the normal sideways
        // so that the light picks out the folds.
        var normal = Vector3.Up - outwards * 0.5f - Vector3.Cross(Vector3.Up, outwards) * slope * 9;
        return mesh.Tint(Color.Lerp(top, foot, 1 - place.Y / height)).Add(place, normal);
    });

    /// <summary>A block whose walls are the second sub-mesh.</summary>
    public static void Building(MeshBuilder mesh, Vector3 foot, Vector3 size, Color color)
    {
        var (x, y, z) = (Vector3.Right * size.X / 2, Vector3.Up * size.Y / 2, Vector3.Forward * size.Z / 2);
        mesh.Tint(color).SubMesh = 1;
        foreach (var (outwards, right) in (ReadOnlySpan<(Vector3, Vector3)>)[(-z, x), (z, -x), (x, z), (-x, -z)])
        {
            // Rounds to whole windows, so none is cut at a wall's edge: a wall 20 wide and 51 high
            // gets 6 by 15, or 0.75 by 1.875 of the picture.
            var windows = Vector2.Round(new Vector2(right.Length() * 2, size.Y) / Storey) / WindowsAcross;
            mesh.Panel(foot + y + outwards, right, y, new(MathF.Round(foot.X) / WindowsAcross, 0, windows.X, windows.Y));
        }

        mesh.Tint(color.Darker(0.35f)).Panel(foot + 2 * y, x, z, Wall).SubMesh = 0;
    }

    public static void Skyline(MeshBuilder mesh, Vector2 half, float from, (float Least, float Most) height, RandomSource dice,
        params int[] colors)
    {
        foreach (var foot in Around(half, from, from * 1.6f, 46, dice))
        {
            // The product of two rolls favours low blocks: two halves give a quarter, so heights
            // from 18 to 80 come to 33.5.
            var size = new Vector3(dice.Range(14f, 24f), float.Lerp(height.Least, height.Most, dice.Value * dice.Value),
                dice.Range(14f, 24f));
            Building(mesh, foot, size, Color.Hex(dice.Pick(colors)));
        }
    }

    public static void Show(Venue venue, Mesh scenery, Daylight light) =>
        venue.Show("Scenery", scenery, new(light.Scenery), new(Windows[light.Floodlit]));
}
