using System.Numerics;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Maths;

namespace Floodlight.Game.MatchEngine.Sandbox;

/// <summary>The two-point lines that the sandbox drivers draw over the grass: green where a pass is on, red where it is not.</summary>
public static class SandboxLines
{
    /// <summary>Metres above the grass, which would otherwise hide half of the band.</summary>
    const float Lift = 0.05f;

    static readonly Color Safe = new(0, 1, 0, 1), Unsafe = new(1, 0, 0, 1);

    public static void Draw(LineRenderer line, Vector3 from, Vector3 to, bool safe)
    {
        line.StartColor = line.EndColor = safe ? Safe : Unsafe;
        Draw(line, from, to);
    }

    public static void Draw(LineRenderer line, Vector3 from, Vector3 to)
    {
        line.PointCount = 2;
        (line.Points[0], line.Points[1]) = (from + Vector3.Up * Lift, to + Vector3.Up * Lift);
    }
}
