using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Physics;

namespace Floodlight.Game.MatchEngine.Sandbox;

/// <summary>Where a tap lands in the world: a ray from the main camera through the finger, as far as the first surface.</summary>
public static class Taps
{
    /// <summary>Trigger volumes that one ray may pass through on its way; they have no surface to point at.</summary>
    const int MostVolumes = 8;

    /// <summary>Metres past a volume's face at which the ray goes on, inside it, where a cast no longer sees it.</summary>
    const float Past = 0.01f;

    /// <summary>Whether the primary finger landed in this frame, off the interface, on something.</summary>
    public static bool Landed(out Hit hit)
    {
        hit = default;
        if (!Pointer.Pressed || Pointer.OverUi || Camera.Main is not { } camera) return false;

        var ray = camera.RayThrough(Pointer.Position);
        for (var volume = 0; volume < MostVolumes; volume++)
        {
            if (!Cast.Ray(ray, out hit)) return false;
            if (!hit.Collider.IsTrigger) return true;
            ray = ray with { Origin = hit.Point + ray.Direction * Past };
        }

        return false;
    }
}
