/*
 * Collects labelled textures through Add and draws nothing until Dispose, which sizes the grid,
 * paints every cell and hands the result to the save callback. A sheet therefore belongs in a
 * using, and its picture exists only once that scope ends.
 */
using System.Numerics;
using Floodlight.Art.Painting;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using SkiaSharp;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>Labelled pictures in a grid, saved when the sheet is disposed. Each cell is as large as the largest picture.</summary>
sealed class ContactSheet(int columns, Action<Texture> save) : IDisposable
{
    const int Gap = 6, LabelHeight = 24;

    readonly List<(string Label, Texture Picture)> cells = [];

    public void Add(string label, Texture picture) => cells.Add((label, picture));

    public void Dispose()
    {
        // Max throws on an empty list, so a sheet with no pictures saves nothing.
        if (cells.Count == 0) return;

        var room = new Vector2(cells.Max(cell => cell.Picture.Width), cells.Max(cell => cell.Picture.Height));
        // Holds one gap per cell; the extra Gap in the sheet's size closes the right and bottom
        // edges.
        var pitch = room + new Vector2(Gap, Gap + LabelHeight);
        // Rounds up: 13 pictures in 6 columns give (13 + 5) / 6 = 3 rows.
        var rows = (cells.Count + columns - 1) / columns;
        save(Painter.Paint(columns * (int)pitch.X + Gap, rows * (int)pitch.Y + Gap, canvas => Paint(canvas, room, pitch)));
    }

    void Paint(SKCanvas canvas, Vector2 room, Vector2 pitch)
    {
        canvas.Clear(Color.Hex(0x1B2540).Skia);
        foreach (var (index, (label, picture)) in cells.Index())
        {
            // In 6 columns, index 7 is column 1 of row 1.
            var corner = new Vector2(Gap) + pitch * new Vector2(index % columns, index / columns);
            var size = new Vector2(picture.Width, picture.Height);
            // Centres a smaller picture in its cell, on whole pixels.
            var place = Vector2.Round(corner + (room - size) / 2);
            canvas.Draw(picture, Rect.Between(place, place + size));
            canvas.Write(label, corner + new Vector2(room.X / 2, room.Y + LabelHeight / 2), 14, Typefaces.Body,
                Painter.Fill(Color.White), room.X);
        }
    }
}
