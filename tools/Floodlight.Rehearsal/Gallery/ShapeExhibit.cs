/*
 * Photographs a cube, a sphere and a cylinder side by side in each finish, one cell per finish.
 * The materials are made once beforehand, and each is then shown in a newly opened scene from the
 * same camera position.
 */
using Floodlight.Art.Modelling;
using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>The plain shapes in each kind of material.</summary>
sealed class ShapeExhibit : IExhibit
{
    public void Show(Studio studio)
    {
        // Used twice: as the overlay on the matt finish and as the picture of the cut-out one,
        // which is two-sided so that inner faces show through the holes.
        var label = Painter.Paint(128, 128, canvas => canvas.Write("F9", new(64), 90, Typefaces.Heading, Painter.Fill(Color.White)));
        (string Name, Material Material)[] finishes =
        [
            ("matt, with an overlay", new(Color.Hex(0xD03030)) { Overlay = label }),
            ("glossy", new(Color.Hex(0x2860D0)) { Gloss = 0.8f }),
            ("faded", new(Color.Hex(0xF0C030, 0.5f))),
            ("cut out", new(label) { Blend = Blend.CutOut, TwoSided = true }),
            ("unlit", Material.Unlit(Color.Hex(0xF0C030))),
            ("additive", Material.Unlit(Color.Hex(0x803080), blend: Blend.Additive)),
        ];

        using var sheet = studio.Sheet("materials", columns: 3);
        foreach (var (name, material) in finishes)
        {
            // The three shapes stand at x = -1.4, 0 and 1.4. ToList is needed because Select is
            // lazy: without it, no object would be created until something enumerated the result.
            studio.OpenLit(() => new[] { Shapes.Cube, Shapes.Sphere, Shapes.Cylinder }.Select((shape, place) =>
                new SceneObject("Shape") { Position = new((place - 1) * 1.4f, 0.5f, 0) }.Add(new MeshRenderer(shape, material)))
                    .ToList());
            studio.Aim(new(1.5f, 1.6f, -5), new(0, 0.6f, 0));
            sheet.Add(name, studio.Photograph(480, 300));
        }
    }
}
