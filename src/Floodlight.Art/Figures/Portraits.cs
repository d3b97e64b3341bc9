using Floodlight.Art.Figures.Photography;
using Floodlight.Art.Modelling;
using Floodlight.Art.Motions;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Figures;

/// <summary>
/// Pictures of figures for the interface, on a clear background. They need no window, and are taken when first shown.
/// </summary>
public static class Portraits
{
    static readonly Framing HeadAndShoulders = new(new(0, 1.625f, 0.01f), 0.48f, Yaw: -16, Pitch: 2);
    static readonly Framing HeadToFoot = new(new(0, 1, 0), 2.15f, Pitch: 5);

    static readonly Memo<(Appearance Look, int Size), Texture> Busts = new(key =>
        PhotoBooth.Photograph(key.Size, key.Size, HeadAndShoulders, booth => booth.Draw(key.Look, Motion.Standing)));

    static readonly Memo<(Appearance Look, Motion Motion, float Yaw, int Height), Texture> Wholes = new(key =>
        PhotoBooth.Photograph(key.Height * 3 / 4, key.Height, HeadToFoot with { Yaw = key.Yaw }, booth =>
        {
            var pose = key.Motion.PoseAt(key.Motion.Contact);
            pose.Root -= pose.Root.Flat;
            booth.Draw(key.Look, pose);
        }));

    /// <summary>Head and shoulders, square.</summary>
    public static Texture Of(Appearance look, int size = 256) => Busts[(look, size)];

    /// <summary>From head to foot in a motion, at its contact if it has one. The picture is three wide by four high.</summary>
    public static Texture FullLength(Appearance look, Motion motion, float yaw = -20, int height = 384) =>
        Wholes[(look, motion, yaw, height)];
}
