/*
 * One batch, one patch cache and one atlas serve both painters, so images and letters can share a
 * draw call. Draw queues the loose rectangles first and then the arranged boxes in their order, so
 * that later ones cover earlier ones.
 */
using System.Numerics;
using Floodlight.Desktop.Rendering;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Desktop.Interface;

/// <summary>Draws the canvases, back to front, over the scene on the window's framebuffer.</summary>
sealed class InterfacePass
{
    /// <summary>Canvas units by which a shadow or an outline may reach beyond its box.</summary>
    const float Spill = 24;

    readonly TriangleBatch batch;
    readonly PatchCache patches;
    readonly ImagePainter images;
    readonly TextPainter texts;

    public InterfacePass(Gpu gpu)
    {
        var atlas = new Atlas(gpu.Gl);
        batch = new(gpu, atlas);
        patches = new(atlas, batch.Flush);
        images = new(batch, patches);
        texts = new(batch, patches);
    }

    public void Draw(UiSystem ui, Vector2 window)
    {
        batch.Begin(window);
        // This may empty the atlas without a flush, so it has to come before anything is queued.
        patches.BeginFrame(ui.Scale);
        for (var i = 0; i < ui.Rectangles.Count; i++)
            images.Paint(ui.Rectangles[i], Rect.Between(Vector2.Zero, window));

        var boxes = ui.Arrange();
        for (var i = 0; i < boxes.Count; i++)
        {
            var (graphic, placed) = (boxes[i].Graphic, boxes[i].Placed);
            if (graphic is null || placed.Alpha <= 0 || !Edges.All(-Spill * ui.Scale).Inside(placed.Bounds).Overlaps(placed.Clip))
                continue;
            // Text is let through even when its own colour is clear, as its shadow and outline
            // have colours of their own.
            if (graphic is Image { Color.A: > 0 } image)
                images.Paint(image, ui.Scale);
            else if (graphic is Text text)
                texts.Paint(text, ui.Scale, ui.Clock);
        }
        batch.End();
    }
}
