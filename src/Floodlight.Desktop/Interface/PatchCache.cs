using System.Numerics;
using Floodlight.Platform.UI.Visuals;
using Texture = Floodlight.Platform.Graphics.Texture;

namespace Floodlight.Desktop.Interface;

/// <summary>Paints each letter and drawing once for each size, and keeps it on the graphics card.</summary>
/// <param name="flush">Draws all that is queued, before the atlas is overwritten.</param>
sealed class PatchCache(Atlas atlas, Action flush)
{
    /// <summary>A drawing larger than this, in pixels, gets a texture of its own.</summary>
    const int LargestInAtlas = 400;

    /// <summary>Large drawings are painted in steps of this width, so that resizing the window seldom repaints them.</summary>
    const int LargeStep = 64;

    const int LargestWidth = 2048;

    /// <summary>Beyond so many large drawings, those that are no longer on show are forgotten.</summary>
    const int MostLargeDrawings = 32;

    readonly Dictionary<(Sprite, int, int), Patch> small = [], large = [];
    readonly Dictionary<(Font, int, float, float, float), (Patch Patch, Vector2 Corner)?> letters = [];
    readonly HashSet<(Sprite, int, int)> largeOnShow = [];
    int atlasSide;

    public void BeginFrame(float scale)
    {
        var wanted = scale > 1.6f ? 4096 : 2048;
        if (wanted != atlasSide)
            Empty(wanted);
        foreach (var key in large.Keys)
            if (large.Count > MostLargeDrawings && !largeOnShow.Contains(key))
                large.Remove(key);
        largeOnShow.Clear();
    }

    /// <summary>A sprite that is about to be shown so many pixels large.</summary>
    public Patch Of(Sprite sprite, Vector2 pixels)
    {
        if (sprite.Texture is { } texture)
            return Whole(texture);

        var isLarge = MathF.Max(pixels.X, pixels.Y) > LargestInAtlas;
        if (isLarge && !sprite.IsSliced)
            pixels *= MathF.Min(MathF.Ceiling(pixels.X / LargeStep) * LargeStep, LargestWidth) / pixels.X;
        var (width, height) = (Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
        if (isLarge)
            largeOnShow.Add((sprite, width, height));
        var kept = isLarge ? large : small;
        if (!kept.TryGetValue((sprite, width, height), out var patch))
            kept[(sprite, width, height)] = patch = isLarge ? Whole(sprite.At(width, height)) : Shelve(sprite.At(width, height));
        return patch;
    }

    /// <summary>A glyph, with its bottom left corner as seen from the pen; none for a blank.</summary>
    public (Patch Patch, Vector2 Corner)? Of(Font font, int glyph, float size, float outline, float shift)
    {
        var key = (font, glyph, size, outline, shift);
        if (letters.TryGetValue(key, out var letter))
            return letter;
        if (font.Paint(glyph, size, outline, shift) is { } painted)
            letter = (Shelve(painted.Picture), new(painted.Left, painted.Top - painted.Picture.Height));
        return letters[key] = letter;
    }

    static Patch Whole(Texture texture) => new(texture, new(0, 0, 1, 1), new(texture.Width, texture.Height));

    Patch Shelve(Texture picture)
    {
        if (atlas.Add(picture) is { } patch)
            return patch;
        flush();
        Empty(atlasSide);
        return atlas.Add(picture) ?? Whole(picture);
    }

    void Empty(int side)
    {
        atlas.Reset(atlasSide = side);
        small.Clear();
        letters.Clear();
    }
}
