using System.Numerics;
using Floodlight.Art.Grounds.Stands;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds.Surfaces;

/// <summary>What every ground has at the edge of play: boards, and on grass the corner flags.</summary>
static class Pitchside
{
    const float BoardHeight = 0.95f;
    const float FlagHeight = 1.6f;

    /// <summary>Metres of board behind each goal that are dimmed, so that ball and keeper stand out: three panels.</summary>
    const float ShadedLength = 16.2f;

    static readonly Memo<PitchSize, Mesh> Boards = new(pitch => MeshBuilder.Lazy(mesh => ModelBoards(mesh, pitch)));
    static readonly Memo<PitchSize, Mesh> Flags = new(pitch => MeshBuilder.Lazy(mesh => ModelFlags(mesh, pitch)));

    static readonly Texture Quartered =
        Texture.FromFunction(32, 32, uv => uv.X < 0.5f == uv.Y < 0.5f ? Color.Hex(0xFFD21E) : Color.Hex(0xE8352C));

    public static void ShowBoards(Venue venue) =>
        venue.Boards = venue.Show("Boards", Boards[venue.Pitch], Material.Unlit(Color.Hex(0xF0F0F0), Signs.Boards),
            new(Color.Hex(0x232A3C)));

    /// <summary>Lays grass with its lines, boards and corner flags.</summary>
    public static void ShowLawn(Venue venue, Material turf)
    {
        venue.Ground = venue.Show("Pitch", Turf.Lawns[venue.Pitch], turf);
        venue.Show("Markings", Markings.Football[venue.Pitch], Markings.Paint());
        venue.Show("Corner flags", Flags[venue.Pitch], new(),
            new(Quartered) { Shading = Shading.Flag, Pattern = new(0.07f, 0, 0, 0) });
        ShowBoards(venue);
    }

    /// <summary>A cloth that flies to the right of <paramref name="top"/>, as seen looking along <paramref name="facing"/>.</summary>
    public static void Flag(MeshBuilder mesh, Vector3 top, Vector3 facing, Vector2 size) => mesh.Grid(6, 1, (u, v) =>
        mesh.Add(top + Vector3.Cross(Vector3.Up, facing) * u * size.X + Vector3.Down * (v + u * u * 0.2f) * size.Y, -facing,
            new(u, v)));

    static void ModelBoards(MeshBuilder mesh, PitchSize pitch)
    {
        var (foot, top, ridge) = (new Vector2(0, 0.05f), new Vector2(0, BoardHeight), new Vector2(0.14f, BoardHeight + 0.04f));
        var ring = new Ring(pitch.HalfToBoards, 0);
        var length = Signs.LengthOf(Signs.Boards, top.Y - foot.Y);
        for (var side = 0; side < 4; side++)
        {
            // A panel with the game's name is centred on each side.
            var (bay, repeats) = (ring.Whole(side), ring.Whole(side).WidthAt(top) / length);
            mesh.SubMesh = 0;
            var shaded = side % 2 == 0 ? MathF.Min(ShadedLength / bay.WidthAt(top), 1) / 2 : 0;
            Advertise(0, 0.5f - shaded, Color.White);
            Advertise(0.5f - shaded, 0.5f + shaded, Color.Hex(0x707480));
            Advertise(0.5f + shaded, 1, Color.White);
            mesh.SubMesh = 1;
            bay.Strip(mesh, foot, Vector2.Zero, Color.White);
            bay.Strip(mesh, ridge, top, Color.White);
            bay.Strip(mesh, new(0.45f, 0), ridge, Color.White);

            void Advertise(float from, float to, Color light) => bay.Part(from, to)
                .Strip(mesh, top, foot, light, light, new(1 / 12f + (from - 0.5f) * repeats, 0.01f, (to - from) * repeats, 0.98f));
        }
    }

    static void ModelFlags(MeshBuilder mesh, PitchSize pitch)
    {
        foreach (var corner in (Vector2[])[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
        {
            var top = new Vector3(corner.X * pitch.Half.X, FlagHeight, corner.Y * pitch.Half.Y);
            mesh.SubMesh = 0;
            mesh.Tube(top.Flat, top, 0.025f, 5).SubMesh = 1;
            Flag(mesh, top, new Vector3(1, 0, 1).Normalized, new(0.55f, 0.4f));
        }
    }
}
