using System.Numerics;
using Floodlight.Art.Grounds.Stands;
using Floodlight.Art.Grounds.Surfaces;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds.Arenas;

/// <summary>Models one tier of a stadium along a run of bays.</summary>
sealed partial class Grandstand(StadiumDesign design, Texture ribbon, Bay[] bays, int tier)
{
    const int Concrete = 0, Signage = 1, Lamps = 2, Flags = 3;
    const float FasciaHeight = 1.5f;

    /// <summary>Metres. A camera this high is taking in the whole stadium, and nothing is left out for it.</summary>
    const float AerialHeight = 55;

    static readonly Color Shade = Color.Hex(0x1A2030), Steps = Color.Hex(0xA4A9B4);

    readonly Terrace[] terraces = design.Terraces();

    Terrace Terrace => terraces[tier];
    bool IsTop => tier == terraces.Length - 1;

    public Block Build(Supporters fans, int seed) => new(
        MeshBuilder.Lazy(mesh => Model(mesh, new(seed))),
        Supporters.Gather(mesh => Terrace.Fill(mesh, bays, fans, new(seed))),
        BlocksView);

    bool BlocksView(Vector3 eye)
    {
        var middle = bays[bays.Length / 2];
        var behind = Vector3.Dot(eye - middle.Left, middle.Outwards);
        if (eye.Y > AerialHeight || behind < 0) return false;

        // A camera well above the lowest tier looks over it; anything higher is in its way.
        return tier > 0 || (IsTop && design.Roof != RoofKind.None) || eye.Y < 5 + behind * 0.65f;
    }

    void Model(MeshBuilder mesh, RandomSource dice)
    {
        foreach (var bay in bays)
        {
            Terrace.Model(mesh, bay, design.Club, Steps);
            ModelFront(mesh, bay);
            if (IsTop) ModelTop(mesh, bay);
            else ModelBoxes(mesh, bay);
            if (tier == 0) ModelFlag(mesh, bay, dice);
        }

        if (!design.OpenCorners) return;

        Terrace.CloseEnd(mesh, bays[0], 0, design.Walls, parapet: 1);
        Terrace.CloseEnd(mesh, bays[^1], 1, design.Walls, parapet: 1);
    }

    /// <summary>The wall or balcony in front of the first row, which carries the stadium's name.</summary>
    void ModelFront(MeshBuilder mesh, Bay bay)
    {
        var top = Terrace.Front + new Vector2(-0.5f, 0.45f);
        var bottom = top - new Vector2(0, tier == 0 ? 0.8f : FasciaHeight);
        var rail = top + new Vector2(0.12f, 0.1f);
        bay.Strip(mesh, rail, top, Steps);
        bay.Strip(mesh, Terrace.Front, rail, Shade);
        if (tier == 0) bay.Strip(mesh, bottom, bottom with { Y = 0 }, design.Walls.Darker(0.3f), design.Walls.Darker(0.6f));
        else bay.Strip(mesh, bottom, bottom + new Vector2(2, -0.2f), design.Walls, Shade);

        // A bay too short for the whole ribbon shows only the name, or only its ground.
        var repeats = MathF.Round(bay.WidthAt(top) / Signs.LengthOf(ribbon, top.Y - bottom.Y));
        var light = tier == 0 ? Color.Hex(0xB8B8B8) : Color.White;
        var (start, length) = repeats > 0 ? (0, repeats) : (0.22f, bay.WidthAt(top) > 7 ? 0.56f : 0);
        mesh.SubMesh = Signage;
        bay.Strip(mesh, top, bottom, light, light, new(start, 0.01f, length, 0.98f));
        mesh.SubMesh = Concrete;
    }

    /// <summary>The row of glazed boxes between two tiers.</summary>
    void ModelBoxes(MeshBuilder mesh, Bay bay)
    {
        const int Panes = 4;
        var foot = Terrace.Back;
        bay.Strip(mesh, foot + new Vector2(0, 4), foot, Shade, design.Walls.Darker(0.4f));
        mesh.SubMesh = Lamps;
        for (var pane = 0; pane < Panes; pane++)
        {
            bay.Part((pane + 0.06f) / Panes, (pane + 0.94f) / Panes)
                .Strip(mesh, foot + new Vector2(-0.1f, 2.5f), foot + new Vector2(-0.1f, 1), Color.Hex(0xB89C68), Color.Hex(0x2C3850));
        }

        mesh.SubMesh = Concrete;
    }

    /// <summary>A supporter's flag, waving over the heads of the crowd.</summary>
    void ModelFlag(MeshBuilder mesh, Bay bay, RandomSource dice)
    {
        var hand = bay.At(dice.Range(0.2f, 0.8f), Vector2.Lerp(Terrace.Front, Terrace.Back, dice.Range(0.05f, 0.7f)));
        var top = hand + new Vector3(0, 3, 0) + Vector3.Cross(Vector3.Up, bay.Outwards) * 0.4f;
        mesh.Tint(Steps).Tube(hand, top, 0.025f, 3).Tint(Color.White).SubMesh = Flags;
        Pitchside.Flag(mesh, top, bay.Outwards, new(2, 1.25f));
        mesh.SubMesh = Concrete;
    }
}
