using System.Collections.Concurrent;
using Floodlight.Art.Figures.Photography;
using Floodlight.Art.Motions;

namespace Floodlight.Art.Figures;

/// <summary>Pictures of figures for the interface, on a clear background. They need no window, and are taken when first shown.</summary>
public static class Portraits
{
    static readonly ConcurrentDictionary<object, Texture> Taken = [];

    /// <summary>Head and shoulders, square.</summary>
    public static Texture Of(Appearance look, int size = 256) => Taken.GetOrAdd((look, size), _ =>
        PhotoBooth.Photograph(size, size, new(new(0, 1.625f, 0.01f), 0.48f, Yaw: -16, Pitch: 2), booth => booth.Draw(look, Motion.Standing)));

    /// <summary>From head to foot in a motion, at its contact if it has one. The picture is three wide by four high.</summary>
    public static Texture FullLength(Appearance look, Motion motion, float yaw = -20, int height = 384) => Taken.GetOrAdd((look, motion, yaw, height), _ =>
        PhotoBooth.Photograph(height * 3 / 4, height, new(new(0, 1, 0), 2.15f, yaw, Pitch: 5), booth =>
        {
            var pose = motion.PoseAt(motion.Contact);
            pose.Root -= pose.Root.Flat;
            booth.Draw(look, pose);
        }));
}
