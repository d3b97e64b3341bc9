/*
 * Makes one contact sheet for each stadium, with a row for each weather and a column for each
 * view. A weather opens a new scene, while the views only move that scene's camera between
 * photographs.
 */
using System.Numerics;
using Floodlight.Art.Grounds;
using Floodlight.Art.Props;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>Each stadium in each weather, from the places that the game's cameras take.</summary>
sealed class StadiumExhibit : IExhibit
{
    static readonly (string Name, Vector3 From, Vector3 At, float FieldOfView)[] Views =
    [
        ("broadcast", new(42, 19, 22), new(0, 0, 32), 36),
        ("from the spot", new(0, 1.7f, 36.5f), new(0, 1.2f, 52.5f), 30),
        ("from the grass", new(20, 2, -20), new(-14, 15, 52), 55),
        ("from the air", new(85, 75, -115), new(0, 0, -5), 45),
    ];

    public void Show(Studio studio)
    {
        for (var index = 0; index < Stadiums.Names.Count; index++)
        {
            // Rows stay one weather each only while the inner loop adds exactly one picture for
            // each view.
            using var sheet = studio.Sheet($"stadium-{index}", Views.Length);
            foreach (var weather in Enum.GetValues<Weather>())
            {
                studio.Open(() => Stadiums.Build(index, weather, PitchSize.Regulation));
                // Each Open replaces the world, so the ball is placed again for every weather, 5
                // metres ahead of the "from the spot" camera.
                Balls.Dress(new("Ball") { Position = new(0, 0.11f, 41.5f) });
                foreach (var (name, from, at, fieldOfView) in Views)
                {
                    studio.Aim(from, at, fieldOfView);
                    sheet.Add($"{Stadiums.Names[index]}, {weather}, {name}", studio.Photograph(640, 360));
                }
            }
        }
    }
}
