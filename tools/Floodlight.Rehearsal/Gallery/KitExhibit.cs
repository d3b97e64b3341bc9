/*
 * Saves sheets of the interface's sprites, then a picture of each sample screen, then the Modes
 * screen at several window sizes. Sheet draws sprites at a given width, and Open builds a screen
 * in a new scene and lets it run before it is photographed.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>The interface's pictures, its sample screens, and one screen in windows of every shape.</summary>
sealed class KitExhibit : IExhibit
{
    static readonly (int Width, int Height)[] Windows = [(960, 540), (1024, 768), (1680, 720), (2560, 1440)];

    public void Show(Studio studio)
    {
        Sheet(studio, "icons", 14, 72, SpritesOf(typeof(Icons)));
        // Pictures that already have a Texture are left out.
        Sheet(studio, "pictures", 8, 160,
            [.. SpritesOf(typeof(Pictures)).Where(sprite => sprite.Texture is null), .. SpritesOf(typeof(Logo))]);
        Sheet(studio, "posters", 3, 640, SpritesOf(typeof(Posters)));
        Sheet(studio, "flags", 6, 270, Flags.All);
        Sheet(studio, "crests", 8, 160, Flags.Countries.Select(Crests.OfCountry));

        foreach (var (name, build) in KitSamples.All)
        {
            Open(studio, build);
            studio.Save($"kit/{name}", studio.Photograph(1280, 720));
        }

        // Opened once for all the windows, so the same canvas has to adapt to each size.
        Open(studio, KitSamples.Modes);
        foreach (var (width, height) in Windows)
            studio.Save($"kit/window-{width}x{height}", studio.Photograph(width, height));
    }

    static void Open(Studio studio, Action<Canvas> build)
    {
        studio.Open(() =>
        {
            var canvas = Canvases.New();
            canvas.Backdrop(Posters.Stadium);
            build(canvas);
            return canvas;
        });
        // Gives whatever moves as the screen opens 1.5 s to play out.
        studio.Wait(1.5f);
    }

    static void Sheet(Studio studio, string name, int columns, int width, IEnumerable<Sprite> sprites)
    {
        // The height follows the sprite's proportions: a 200 by 100 sprite at width 160 is drawn
        // 80 high.
        using var sheet = studio.Sheet($"kit/{name}", columns);
        foreach (var sprite in sprites)
            sheet.Add(sprite.Name, sprite.At(width, (int)(width * sprite.Size.Y / sprite.Size.X)));
    }

    /// <summary>
    /// GetValue(null) works only for static properties, so a catalogue must have no public instance
    /// ones. OfType drops nulls and values that are not sprites.
    /// </summary>
    static IEnumerable<Sprite> SpritesOf(Type catalogue) =>
        catalogue.GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>();
}
