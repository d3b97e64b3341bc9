/*
 * Builds the stands, lamps and scenery of one stadium and puts them into a venue. The constructor
 * settles what depends on the design and the pitch: it walks the four sides of the ring, where
 * AddStand appends to blocks and roofLamps, and it hands the lanes and scenery to MeshBuilder.Lazy
 * as callbacks. Show reads those collections and makes materials to suit the daylight it is given,
 * so one model can be shown under different light. The ring has to come first, since stands,
 * pylons, lanes and dugouts are all placed from it.
 */
using System.Numerics;
using Floodlight.Art.Grounds.Outdoors;
using Floodlight.Art.Grounds.Stands;
using Floodlight.Art.Grounds.Surfaces;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds.Arenas;

/// <summary>The meshes and pictures of one stadium around one pitch.</summary>
sealed class StadiumModel
{
    const int Lanes = 5;
    const float LaneWidth = 1.1f;

    static readonly Supporters Visitors = new(Color.Hex(0xF0F0F0), Color.Hex(0x2090D8), Loyalty: 0.75f);

    readonly StadiumDesign design;
    readonly Ring ring;
    readonly List<Block> blocks = [];
    readonly List<Vector3> roofLamps = [];
    readonly Texture ribbon, flag;
    readonly Pylon[] pylons;
    readonly Mesh masts, scenery, lanes;

    public StadiumModel(StadiumDesign design, PitchSize pitch)
    {
        this.design = design;
        ring = new(pitch.HalfToBoards + new Vector2(design.ApronWidth), design.OpenCorners ? 6 : 7 + design.ApronWidth);
        ribbon = Signs.Ribbon(design.Name, design.Club, design.Trim);
        // Checks of 5 by 3 on 60 by 36 pixels are 12 pixels square. At uv (0.5, 0.5) the sum is 2
        // + 1 = 3, which is odd and gives Trim.
        flag = Texture.FromFunction(60, 36, uv => ((int)(uv.X * 5) + (int)(uv.Y * 3)) % 2 == 0 ? design.Club : design.Trim);
        for (var side = 0; side < 4; side++)
        {
            var bays = ring.Side(side);
            var home = new Supporters(design.Club, design.Trim, Loyalty: side % 2 == 0 ? 0.75f : 0.55f);
            // An odd side of a bowl is cut in two, rounding up so that no third scrap is left: 7
            // bays give runs of 4 and 3, where chunks of 3 would give 3, 3 and 1.
            foreach (var run in bays.Chunk(design.OpenCorners || side % 2 == 0 ? bays.Length : (bays.Length + 1) / 2))
                AddStand(run, home);
            if (!design.OpenCorners) AddStand(ring.Corner(side), side == 2 ? Visitors : home);
        }

        // The top tier's Back.X is its distance behind the ring, so a design needs at least one
        // tier; an empty Tiers fails here.
        var outer = ring.Half + new Vector2(design.Terraces()[^1].Back.X);
        pylons = design.HasPylons
            ? Pylon.AtCorners(design.OpenCorners ? ring.Half + new Vector2(5) : outer - new Vector2(8), 34)
            : [];
        masts = Pylon.Masts(pylons);
        lanes = MeshBuilder.Lazy(ModelLanes);
        scenery = MeshBuilder.Lazy(mesh =>
        {
            Scenery.Land(mesh, pitch.HalfToBoards, design.ApronWidth + 8, design.Apron, Color.Hex(0x66725E));
            ModelDugouts(mesh);
            design.Landmarks(mesh, outer, new(design.Name.Length));
        });
    }

    public void Show(Venue venue, Daylight light)
    {
        // Matched by position to the sub-meshes of a block's structure, so the order must not
        // change on its own.
        Material[] materials =
        [
            new(Terrace.Seat) { Color = light.Scenery },
            Material.Unlit(Color.Hex(0xE8E8E8), ribbon),
            Material.Unlit(Color.Hex(light.LampsOn ? 0xFFFFFF : 0xB8C4D4)),
            new(flag) { Shading = Shading.Flag, Pattern = new(0.3f, 0, 0, 0), Color = light.Scenery, Emission = Color.Hex(0x606060) },
        ];
        foreach (var block in blocks)
        {
            // Structure and spectators share one rule for hiding, or a crowd would be left
            // floating where its stand has gone.
            venue.Show("Stand", block.Structure, materials).HiddenFrom = block.BlocksView;
            venue.Show("Spectators", block.Spectators, venue.Crowd.Material).HiddenFrom = block.BlocksView;
        }

        Scenery.Show(venue, scenery, light);
        if (design.RunningTrack) venue.Show("Lanes", lanes, Markings.Paint());
        if (design.HasPylons) Pylon.Show(venue, masts, pylons, light);
        else if (light.LampsOn) venue.Root.Add(new Halos(roofLamps.Select(place => (place, 6f)), Color.Hex(0xC4D4F4)));
    }

    void AddStand(Bay[] bays, Supporters fans)
    {
        for (var tier = 0; tier < design.Tiers.Length; tier++)
        {
            var stand = new Grandstand(design, ribbon, bays, tier);
            // Seeds run 0, 1, 2 and on in the order of adding, so reordering the stands also
            // changes who sits in them.
            blocks.Add(stand.Build(fans, seed: blocks.Count));
            roofLamps.AddRange(stand.LampPlaces);
        }
    }

    void ModelLanes(MeshBuilder mesh)
    {
        const int StepsToABay = 4;
        for (var line = 0; line <= Lanes; line++)
        {
            var points = ring.Bays.SelectMany(bay => Enumerable.Range(0, StepsToABay)
                .Select(step => bay.At((float)step / StepsToABay, new(-0.6f - line * LaneWidth, 0))))
                .Select(point => new Vector2(point.X, point.Z));
            Markings.Stroke(mesh, 0.07f, [.. points, points.First()]);
        }
    }

    /// <summary>Two shelters with benches, against the stand on the -x side.</summary>
    void ModelDugouts(MeshBuilder mesh)
    {
        foreach (var z in (float[])[-9, 9])
        {
            // From here coordinates are local to the shelter, until the next Place.
            mesh.Place(new(1.1f - ring.Half.X, 0, z), yaw: -90);
            mesh.Tint(Color.Hex(0x28324A)).Box(new(0, 1, 0.8f), new(7, 2, 0.1f));
            mesh.Tint(Color.Hex(0xB8D8EC)).Box(new(0, 2.05f, 0), new(7.2f, 0.1f, 1.8f));
            mesh.Box(new(-3.5f, 1, 0.1f), new(0.08f, 2, 1.4f)).Box(new(3.5f, 1, 0.1f), new(0.08f, 2, 1.4f)).Tint(design.Club);
            for (var seat = -4; seat <= 4; seat++) mesh.Box(new(seat * 0.72f, 0.75f, 0.6f), new(0.56f, 1.3f, 0.2f));
        }

        // Landmarks are modelled next on the same builder and expect the stadium's centre as their
        // origin.
        mesh.Place(Vector3.Zero);
    }
}
