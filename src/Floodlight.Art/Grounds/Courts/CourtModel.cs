/*
 * Prepares the meshes of a futsal court once and assembles courts from them. The constructor lays
 * out two rings, one for the seating and one for the walls behind it, and derives the floor, wall,
 * murals, cage and pylons from the second. Build creates a new Court with materials of its own on
 * each call but reuses the meshes, so recolouring one court's materials leaves other courts alone.
 * Indoors it returns before the cage and pylons are shown.
 */
using System.Numerics;
using Floodlight.Art.Grounds.Outdoors;
using Floodlight.Art.Grounds.Stands;
using Floodlight.Art.Grounds.Surfaces;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds.Courts;

/// <summary>The meshes of one futsal court around one pitch.</summary>
sealed class CourtModel
{
    const int Rows = 4;
    const float CageHeight = 3.5f, MuralHeight = 3;

    readonly CourtDesign design;
    readonly PitchSize pitch;
    readonly Ring walls;
    readonly Pylon[] pylons;
    readonly Bleachers bleachers;
    readonly Mesh floor, zones, wall, murals, cage, masts, surroundings;

    public CourtModel(CourtDesign design, PitchSize pitch)
    {
        (this.design, this.pitch) = (design, pitch);
        var seating = new Ring(pitch.HalfToBoards + Vector2.One, 0);
        // The walls leave 4 m for the seating on sides 1 and 3. Behind the goals they leave as
        // much only indoors, where there are seats there too.
        walls = new(seating.Half + new Vector2(4, design.Indoors ? 4 : 0.5f), 0);
        Bay[] bays = design.Indoors ? [.. seating.Sides] : [.. seating.Side(1), .. seating.Side(3)];
        bleachers = new(bays, Rows, new(design.Zones, Color.White, Loyalty: 0.45f, Turnout: design.Indoors ? 0.85f : 0.5f));
        pylons = Pylon.AtCorners(walls.Half - new Vector2(2, 0.6f), 9);
        masts = Pylon.Masts(pylons);
        // Dividing by the half size makes the shading follow the court's shape: nothing at the
        // centre, 0.1 darker at the middle of a side and 0.2 in a corner.
        floor = Turf.Sheet(walls.Half, place => Color.White.Darker(0.1f * (place / walls.Half).LengthSquared()));
        zones = MeshBuilder.Lazy(ModelZones);
        wall = MeshBuilder.Lazy(ModelWall);
        murals = MeshBuilder.Lazy(ModelMurals);
        cage = Fence.Around(walls.Half, design.WallHeight, design.WallHeight + CageHeight);
        // Seeding from the name's length repeats the same surroundings for a court whenever they
        // are modelled.
        surroundings = MeshBuilder.Lazy(mesh => design.Surroundings(mesh, walls.Half, new(design.Name.Length)));
    }

    public Court Build()
    {
        var court = new Court(design.Name, pitch)
        {
            WallMaterials = Array.ConvertAll(design.WallColors, color => new Material(design.Wall) { Color = color }),
            FloorMaterials = Array.ConvertAll(design.FloorColors, FloorIn),
            GraffitiMaterials = [.. Murals.Strips.Select(strip => Material.Unlit(Color.Hex(0xE4E4E4), strip, Blend.Transparent))],
        };
        design.Light.Light(court);
        // Index 0 is the first set in all three arrays, so the colour arrays of a design must not
        // be empty.
        court.Ground = court.Show("Floor", floor, court.FloorMaterials[0]);
        court.Wall = court.Show("Wall", wall, court.WallMaterials[0]);
        court.Graffiti = court.Show("Graffiti", murals, court.GraffitiMaterials[0]);
        court.Show("Zones", zones, FloorIn(design.Zones));
        court.Show("Markings", Markings.Futsal[pitch], Markings.Paint());
        Pitchside.ShowBoards(court);
        Scenery.Show(court, surroundings, design.Light);
        bleachers.Show(court);
        if (design.Indoors) return court;

        Fence.Show(court, cage, Color.Hex(0x343C4C));
        Pylon.Show(court, masts, pylons, design.Light);
        return court;
    }

    /// <summary>
    /// Floor and zones share this, so the paint keeps the floor's grain and gloss. The scale turns
    /// texture coordinates in metres into pictures of Masonry.Tile metres.
    /// </summary>
    Material FloorIn(Color color) =>
        new(design.Floor)
        { Shading = Shading.Ground, Color = color, Gloss = design.FloorGloss, TextureScale = new(1 / Masonry.Tile) };

    void ModelZones(MeshBuilder mesh)
    {
        Fan(mesh, Markings.Arc(Vector2.Zero, Markings.FutsalCircle * pitch.MarkingScale, 0, 360));
        Fan(mesh.Place(Vector3.Back * pitch.Half.Y), Markings.FutsalArea(pitch));
        // Turned half round, so that the area at this end also opens towards the centre.
        Fan(mesh.Place(Vector3.Forward * pitch.Half.Y, yaw: 180), Markings.FutsalArea(pitch));
    }

    /// <summary>Fills a clockwise outline around the origin, just above the floor.</summary>
    static void Fan(MeshBuilder mesh, Vector2[] outline)
    {
        // The origin comes first as the hub. The small height keeps the paint from flickering
        // against the floor, and the point itself, in metres, serves as texture coordinate for
        // FloorIn's scale.
        var corners = outline.Prepend(Vector2.Zero).Select(point => mesh.Add(new(point.X, 0.004f, point.Y), Vector3.Up, point))
            .ToArray();
        // Four outline points make five corners and three triangles. The last point is not joined
        // to the first, so a full circle must repeat its start.
        for (var i = 2; i < corners.Length; i++) mesh.Triangle(corners[0], corners[i - 1], corners[i]);
    }

    void ModelWall(MeshBuilder mesh)
    {
        var top = new Vector2(0, design.WallHeight);
        foreach (var bay in walls.Sides)
        {
            // Rounded to whole pictures, so that the pattern is not cut at the end of a bay: 40 m
            // gives 13 pictures, each stretched to about 3.08 m. The height is left unrounded.
            var tiles = new Rect(0, 0, MathF.Round(bay.WidthAt(top) / Masonry.Tile), top.Y / Masonry.Tile);
            bay.Strip(mesh, top, Vector2.Zero, Color.White, Color.Hex(0xB0B0B0), tiles);
            // A coping 0.1 m in front of the wall, from 0.2 m above its top to 0.1 m below.
            bay.Strip(mesh, top + new Vector2(-0.1f, 0.2f), top - new Vector2(0.1f, 0.1f), Color.Hex(0x808080));
        }
    }

    /// <summary>
    /// Above the boards or the spectators: on each wall as many whole words as fit, one of them centred, so that no word is cut
    /// at a corner where it would run into the next wall's.
    /// </summary>
    void ModelMurals(MeshBuilder mesh)
    {
        var foot = new Vector2(-0.06f, design.Indoors ? 3.7f : design.WallHeight - MuralHeight - 0.2f);
        var word = Signs.LengthOf(Murals.Strips[0], MuralHeight) / Murals.Pieces;
        for (var side = 0; side < 4; side++)
        {
            var wall = walls.Whole(side);
            // The cast drops the part of a word that does not fit. A wall shorter than one word
            // gets 0 words, and so a strip of no width.
            var (length, words) = (wall.WidthAt(foot), (int)(wall.WidthAt(foot) / word));
            // Starting on a whole third of the strip keeps words uncut, and the side shifts which
            // word comes first. Side 0 with three words starts at -1/3, which relies on the strips
            // repeating. The margins of 0.01 keep the opposite edge from bleeding in.
            var area = new Rect((side - (words - 1) / 2) / (float)Murals.Pieces, 0.01f, (float)words / Murals.Pieces, 0.98f);
            // With 9 m words on a 40 m wall, four fit and share is 0.9, so the strip runs from
            // 0.05 to 0.95 of the wall.
            var share = words * word / length;
            wall.Part((1 - share) / 2, (1 + share) / 2).Strip(mesh, foot + new Vector2(0, MuralHeight), foot, Color.White,
                Color.White, area);
        }
    }
}
