/*
 * Models what stands behind and above the top tier: the back wall, one of three roofs or none, a
 * flagpole for each bay, and lamps. Shapes are mostly given as cross-sections, with x outwards and
 * y up, which a Bay places in the world. WallTop and Eaves are the two ends that each roof spans,
 * so changing either reshapes the whole roof. ModelTop runs once for each bay and calls the method
 * for the design's roof. Whatever switches the sub-mesh has to set it back to Concrete, because
 * later parts go to whichever is current.
 */
using System.Numerics;
using Floodlight.Art.Grounds.Stands;
using Floodlight.Art.Grounds.Surfaces;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds.Arenas;

sealed partial class Grandstand
{
    const float Headroom = 4.5f;

    /// <summary>Where the roof carries lamps.</summary>
    public IEnumerable<Vector3> LampPlaces =>
        IsTop && !design.HasPylons ? bays.Select(bay => bay.At(0.5f, Eaves - new Vector2(0.2f, 0.6f))) : [];

    /// <summary>
    /// Without a roof the wall is a parapet 1.6 high behind the last row; with one it rises
    /// further, to leave headroom.
    /// </summary>
    Vector2 WallTop => Terrace.Back + new Vector2(0, design.Roof == RoofKind.None ? 1.6f : Headroom);

    /// <summary>The roof's inner edge.</summary>
    Vector2 Eaves =>
        new(design.Roof == RoofKind.Shed ? 2.5f : terraces[0].Back.X * 0.55f, WallTop.Y + (design.Roof == RoofKind.Shed ? -1 : 2.5f));

    void ModelTop(MeshBuilder mesh, Bay bay)
    {
        var outside = new Vector2(WallTop.X + 0.6f, WallTop.Y);
        // The club's colour covers the wall from 72 per cent of its height upwards: on a wall 20
        // high it begins at 14.4.
        var band = outside with { Y = outside.Y * 0.72f };
        var inside = design.Roof == RoofKind.None ? design.Walls : design.Walls.Darker(0.55f);
        bay.Strip(mesh, WallTop, Terrace.Back, inside, inside.Darker(0.2f));
        bay.Strip(mesh, outside, WallTop, design.Walls);
        bay.Strip(mesh, band, outside, design.Club);
        bay.Strip(mesh, outside with { Y = 0 }, band, design.Walls.Darker(0.3f), design.Walls);
        mesh.Tint(design.RoofColor).Tube(bay.At(0, new(outside.X + 2.5f, 0)), bay.At(0, outside), 0.5f, 4);
        // RoofKind.None matches no case, which leaves just the wall and the pole.
        switch (design.Roof)
        {
            case RoofKind.Cantilever: ModelCantilever(mesh, bay); break;
            case RoofKind.Shed: ModelShed(mesh, bay); break;
            case RoofKind.Sails: ModelSail(mesh, bay); break;
        }

        var pole = bay.At(0, design.Roof == RoofKind.None ? WallTop : Eaves);
        // The pole is built before SubMesh is assigned, so it stays with the concrete and only the
        // flag goes to Flags.
        mesh.Tint(Steps).Tube(pole, pole + Vector3.Up * 5, 0.08f, 3).Tint(Color.White).SubMesh = Flags;
        Pitchside.Flag(mesh, pole + Vector3.Up * 5, bay.Outwards, new(2.8f, 1.7f));
        mesh.SubMesh = Concrete;
    }

    void ModelCantilever(MeshBuilder mesh, Bay bay)
    {
        var (lip, mast) = (Eaves + new Vector2(0, 1.1f), WallTop + new Vector2(0, 7));
        // Glass takes the first 30 per cent from the eaves, on the underside and on top alike, so
        // that the two layers line up.
        var glazing = Vector2.Lerp(Eaves, WallTop, 0.3f);
        var glass = Color.Lerp(design.RoofColor, Color.Hex(0xA8D4F0), 0.6f);
        bay.Strip(mesh, Eaves, glazing, Glowing(glass, 1.8f));
        bay.Strip(mesh, glazing, WallTop, Glowing(design.RoofColor, 1.15f), design.RoofColor.Darker(0.4f));
        bay.Strip(mesh, lip, Eaves, design.Club);
        bay.Strip(mesh, glazing + new Vector2(0, 1), lip, glass);
        bay.Strip(mesh, WallTop, glazing + new Vector2(0, 1), design.RoofColor);

        mesh.Tint(design.RoofColor).Tube(bay.At(0, Eaves), bay.At(0, WallTop - new Vector2(0, 1.8f)), 0.2f, 4, 0.45f);
        mesh.Tube(bay.At(0, WallTop), bay.At(0, mast), 0.3f, 4).Tube(bay.At(0, mast), bay.At(0, lip), 0.16f, 4);
        ModelLamps(mesh, bay);
    }

    void ModelShed(MeshBuilder mesh, Bay bay)
    {
        var (lip, ridge) = (Eaves + new Vector2(0, 1.2f), Vector2.Lerp(Eaves, WallTop, 0.5f) + new Vector2(0, 4));
        bay.Strip(mesh, Eaves, WallTop, design.Walls.Darker(0.3f), Shade);
        bay.Strip(mesh, lip, Eaves, design.Trim);
        bay.Strip(mesh, ridge, lip, design.RoofColor, design.RoofColor.Darker(0.2f));
        bay.Strip(mesh, WallTop, ridge, design.RoofColor);

        // Flat drops the height, so the pillar runs from the ground up to the level of the eaves,
        // 3 behind them.
        var pillar = bay.At(0, Eaves + new Vector2(3, 0));
        mesh.Tint(design.Trim.Darker(0.2f)).Tube(pillar.Flat, pillar, 0.16f, 5);
    }

    void ModelSail(MeshBuilder mesh, Bay bay)
    {
        var peak = bay.At(0.5f, Vector2.Lerp(Eaves, WallTop, 0.4f) + new Vector2(0, 7));
        Vector3[] rim = [bay.At(0, Eaves), bay.At(0, WallTop), bay.At(1, WallTop), bay.At(1, Eaves)];
        for (var i = 0; i < rim.Length; i++)
        {
            var (from, to) = (rim[i], rim[(i + 1) % rim.Length]);
            // Giving the peak twice folds a four-cornered face into a triangle. The next line
            // swaps the rim's points, which turns the face over and gives the sail an underside in
            // its own glowing colour.
            mesh.Tint(design.RoofColor).Face(peak, peak, from, to, Bay.Plain);
            mesh.Tint(Glowing(Color.Lerp(design.RoofColor, design.Club, 0.25f), 1.4f)).Face(peak, peak, to, from, Bay.Plain);
        }

        // The edge pole stands only at the bay's start, so that neighbouring bays do not both
        // model the one they share.
        mesh.Tint(design.Trim).Tube(peak, peak + Vector3.Up * 4, 0.2f, 4, 0.04f).Tube(rim[0], rim[3], 0.3f, 4)
            .Tube(rim[0], rim[1], 0.2f, 4);
        ModelLamps(mesh, bay);
    }

    void ModelLamps(MeshBuilder mesh, Bay bay)
    {
        var (top, count) = (Eaves - new Vector2(0.3f, 0.15f), bay.LeftOut == bay.RightOut ? 4 : 2);
        mesh.SubMesh = Lamps;
        // The lamps share the middle half of the bay, and each fills three quarters of its slot:
        // of four, the first spans 0.25 to about 0.34 and the last 0.625 to about 0.72.
        for (var lamp = 0; lamp < count; lamp++)
            bay.Part(0.25f + lamp * 0.5f / count, 0.25f + (lamp + 0.75f) * 0.5f / count)
                .Strip(mesh, top, top + new Vector2(0.3f, -0.8f), Color.White);
        mesh.SubMesh = Concrete;
    }

    /// <summary>Brighter than paint can be: for a surface that daylight shines through.</summary>
    static Color Glowing(Color color, float gain) => color * new Color(gain, gain * 0.94f, gain * 1.1f);
}
