using System.Numerics;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds.Stands;

/// <summary>Who fills a stand.</summary>
/// <param name="Loyalty">The share that wears the club's colours.</param>
/// <param name="Turnout">The share of seats that is taken.</param>
sealed record Supporters(Color Club, Color Trim, float Loyalty = 0.6f, float Turnout = 0.93f)
{
    static readonly Color[] Everyday =
        Array.ConvertAll([0x2A3350, 0x23262E, 0x3C4658, 0xE6E8EC, 0x8A93A3, 0x4A6C9B, 0x6E5A48, 0x456650, 0xC9BFA8],
            rgb => Color.Hex(rgb));

    /// <summary>Adds one spectator, in the form that <see cref="Shading.Crowd"/> reads.</summary>
    public void Seat(MeshBuilder mesh, Vector3 place, float light, RandomSource dice)
    {
        var shirt = !dice.Chance(Loyalty) ? dice.Pick(Everyday) : dice.Chance(0.78f) ? Club : Trim;
        var look = shirt.Darker(dice.Range(0, 0.22f)).WithAlpha(dice.Range(1f, 1.18f));
        var traits = new Vector3(dice.Value * dice.Value * 1.1f, dice.Value, light * dice.Range(0.92f, 1.05f));
        var column = dice.Range(0, SpectatorSheet.Columns) * 2;
        mesh.Quad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        int Corner(int x, int y) => mesh.Add(new Vertex(place, traits, new(column + x, y), look));
    }

    /// <summary>A mesh of spectators, with bounds that allow for their height.</summary>
    public static Mesh Gather(Action<MeshBuilder> seat) => new(() =>
    {
        var mesh = new MeshBuilder();
        seat(mesh);
        var data = mesh.Build();
        return data with { Bounds = Bounds.Between(data.Bounds.Min - Vector3.One, data.Bounds.Max + new Vector3(1, 2, 1)) };
    });
}
