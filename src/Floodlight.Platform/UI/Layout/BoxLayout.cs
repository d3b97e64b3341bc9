/*
 * Lays out boxes in two directions: sizes come up from the children through Measure, and slots go
 * down to them through Arrange. Measure recurses and leaves its result in Wanted, which Seat later
 * reads, so a child must be measured before it is seated. Arrange covers one level only, and a
 * nested box needs its own call with the size of its slot. Both work on the boxes in Shown, and
 * anchored children take no part in their siblings' flow.
 */
using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.UI.Layout;

/// <summary>Works out the size that a box wants, and the slots of its children.</summary>
static class BoxLayout
{
    /// <summary>Sets the wanted size of a box that may be <paramref name="room"/> wide.</summary>
    public static Vector2 Measure(Box box, float room)
    {
        // With both sizes set the children cannot change the result, so they are not measured
        // here; Arrange measures them itself before it seats them.
        if (box is { Width: { } width, Height: { } height })
            return box.Wanted = new(width, height);

        var inner = MathF.Max(0, (box.Width ?? room) - box.Padding.Total.X);
        var content = MeasureChildren(box, inner);
        if (box.Graphic is { } graphic)
            content = graphic.Measure(inner, content);
        content += box.Padding.Total;
        return box.Wanted = new(box.Width ?? content.X, box.Height ?? content.Y);
    }

    /// <summary>Gives each child of a box of this size its slot.</summary>
    public static void Arrange(Box box, Vector2 size)
    {
        var whole = new Rect(0, 0, size.X, size.Y);
        var inner = box.Padding.Inside(whole);
        // Measured again because the final width may differ from the room offered earlier, and a
        // child's wanted size can depend on it.
        var content = MeasureChildren(box, inner.Width);
        if (box.Flow == Flow.Grid)
            ArrangeGrid(box, inner, content);
        else if (box.Flow != Flow.Stack)
            ArrangeLine(box, inner, content, axis: box.Flow == Flow.Row ? 0 : 1);

        // Rows, columns and grids have seated their flowing children by now, so this loop adds the
        // anchored ones, which MeasureChildren skips, and the whole of a stack.
        foreach (var child in box.Shown)
        {
            if (child.Anchor is { } anchor)
            {
                // What is pinned without filling may hang over the edge, as a name does under a badge.
                Measure(child, child.FillsWidth ? size.X - child.Margin.Total.X : float.PositiveInfinity);
                Seat(child, whole, anchor);
            }
            else if (box.Flow == Flow.Stack)
                Seat(child, inner, box.Align);
        }
    }

    static Vector2 MeasureChildren(Box box, float room)
    {
        if (box.Flow == Flow.Row)
            return MeasureRow(box, room);

        var columns = box.Flow == Flow.Grid ? box.Columns : 1;
        var (largest, height, count) = (Vector2.Zero, 0f, 0);
        foreach (var child in box.Shown)
        {
            if (child.Anchor is not null)
                continue;
            // A grid splits what its gaps leave: room 320 with 3 columns and a gap of 10 offers
            // each child 100.
            var outer = MeasureOuter(child, (room - box.Gap * (columns - 1)) / columns);
            (largest, height, count) = (Vector2.Max(largest, outer), height + outer.Y, count + 1);
        }

        return count == 0 ? Vector2.Zero : box.Flow switch
        {
            Flow.Column => new(largest.X, height + box.Gap * (count - 1)),
            Flow.Grid => (largest + new Vector2(box.Gap)) * GridCells(box, count) - new Vector2(box.Gap),
            _ => largest,
        };
    }

    /// <summary>Set widths are served first, then children that fit their content, then those that fill.</summary>
    static Vector2 MeasureRow(Box box, float room)
    {
        // Starts one gap below zero, so that adding a gap per child leaves one fewer gap than
        // children. An empty row ends at zero through the clamp on return.
        var (width, height, fillers) = (-box.Gap, 0f, 0);
        foreach (var child in box.Shown)
            if (child.Anchor is null)
                (width, fillers) = (width + box.Gap, fillers + (child.FillsWidth ? 1 : 0));

        for (var turn = 0; turn < 3; turn++)
        {
            // Only the last turn uses the share, once all other widths are in. In a room of 400
            // with a gap of 10, children of 100 and 80 and two fillers, the width stands at 210
            // and each filler is offered 95.
            var share = (room - width) / Math.Max(1, fillers);
            foreach (var child in box.Shown)
            {
                if (child.Anchor is not null || turn != (child.FillsWidth ? 2 : child.Width is null ? 1 : 0))
                    continue;
                var outer = MeasureOuter(child, child.FillsWidth ? share : room - width);
                (width, height) = (width + outer.X, MathF.Max(height, outer.Y));
            }
        }
        return new(MathF.Max(0, width), height);
    }

    static void ArrangeLine(Box box, Rect inner, Vector2 content, int axis)
    {
        // The content includes what the fillers measured, so the loop gives that back before the
        // spare length is split evenly among them.
        var (spare, fillers) = (inner.Size[axis] - content[axis], 0);
        foreach (var child in box.Shown)
            if (child.Anchor is null && Fills(child, axis))
                (spare, fillers) = (spare + Outer(child)[axis], fillers + 1);

        // Fillers use up the spare length, so alignment matters only without them. A column runs
        // down from the top while y points up, hence the flipped share. When the content is too
        // long, the spare is negative and a centred line hangs over both ends.
        var along = fillers > 0 ? 0 : spare * (axis == 0 ? box.Align.X : 1 - box.Align.Y);
        foreach (var child in box.Shown)
        {
            if (child.Anchor is not null)
                continue;
            var length = Fills(child, axis) ? MathF.Max(0, spare) / fillers : Outer(child)[axis];
            Seat(child, axis == 0
                ? inner with { X = inner.X + along, Width = length }
                : inner with { Y = inner.Max.Y - along - length, Height = length }, box.Align);
            along += length + box.Gap;
        }
    }

    static void ArrangeGrid(Box box, Rect inner, Vector2 content)
    {
        var count = 0;
        foreach (var child in box.Shown)
        {
            if (child.Anchor is not null)
                continue;
            count++;
            // One filling child stretches the whole grid along that axis, since all cells share
            // one size.
            content = new(child.FillsWidth ? inner.Width : content.X, child.FillsHeight ? inner.Height : content.Y);
        }

        var corner = inner.Min + (inner.Size - content) * box.Align;
        // Undoes the sum in MeasureChildren: a content width of 320 with 3 columns and a gap of 10
        // gives steps of 110 and cells of 100.
        var step = (content + new Vector2(box.Gap)) / GridCells(box, count);
        var cell = step - new Vector2(box.Gap);
        var index = 0;
        foreach (var child in box.Shown)
        {
            if (child.Anchor is not null)
                continue;
            var (row, column) = Math.DivRem(index++, box.Columns);
            // Rows count from the top, so y is taken down from the grid's upper edge. Align has
            // placed the grid as a whole; within its cell a child is centred.
            Seat(child, new(corner.X + column * step.X, corner.Y + content.Y - row * step.Y - cell.Y, cell.X, cell.Y), Anchor.Centre);
        }
    }

    static void Seat(Box child, Rect area, Anchor anchor)
    {
        area = child.Margin.Inside(area);
        var size = new Vector2(child.FillsWidth ? area.Width : child.Wanted.X, child.FillsHeight ? area.Height : child.Wanted.Y);
        // The anchor shares out the room left over: a child 80 wide in an area of 200 moves 120
        // right at share 1. Offset comes last and so shifts no sibling.
        var corner = area.Min + (area.Size - size) * anchor + child.Offset;
        child.Slot = new(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>
    /// Rounds the rows up in whole numbers: 5 children in 3 columns make 7 / 3 = 2 rows.
    /// </summary>
    static Vector2 GridCells(Box grid, int count) => new(grid.Columns, (count + grid.Columns - 1) / grid.Columns);

    static bool Fills(Box box, int axis) => axis == 0 ? box.FillsWidth : box.FillsHeight;

    static Vector2 Outer(Box box) => box.Wanted + box.Margin.Total;

    static Vector2 MeasureOuter(Box box, float room) => Measure(box, room - box.Margin.Total.X) + box.Margin.Total;
}
