using System.Numerics;
using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;

namespace Floodlight.Art.Props;

/// <summary>Rain around whichever camera is looking. Each drop's place follows from the time, so it costs nothing unseen.</summary>
public sealed class Rainfall : SketchRenderer
{
    const int Drops = 1100;
    const float StreakSeconds = 0.032f;

    /// <summary>The drops fill a box of this size ahead of the camera, and wrap around within it.</summary>
    static readonly Vector3 Box = new(22, 14, 22);

    static readonly Vector3 Velocity = new(2.2f, -15, 0.8f);

    public override void Draw(Sketch sketch)
    {
        var corner = sketch.Eye + sketch.Facing * Vector3.Forward * (Box.Z / 2 + 1) - Box / 2;
        for (var drop = 0; drop < Drops; drop++)
        {
            var velocity = Velocity * (0.8f + 0.4f * Noise.Cell(drop, 3));
            var laps = new Vector3(Noise.Cell(drop, 0), Noise.Cell(drop, 1), Noise.Cell(drop, 2))
                + (velocity * (Time.Now % 600) - corner) / Box;
            var place = corner + (laps - Vector3.Round(laps, MidpointRounding.ToNegativeInfinity)) * Box;
            var distance = Vector3.Distance(place, sketch.Eye);
            var across = Vector3.Cross(velocity, place - sketch.Eye).Normalized * (0.002f + distance * 0.0005f);
            if (distance > 2)
                sketch.Card(place, across, velocity * StreakSeconds / 2, Color.Hex(0xDCE8F8, 0.34f - distance * 0.008f));
        }
    }
}
