using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.UI.Layout;

/// <summary>Chained wording for the layout of any element, as in <c>label.At(Anchor.TopLeft, 24, 16).Wide(320)</c>.</summary>
public static class Placing
{
    extension<T>(T element) where T : Element
    {
        /// <summary>Pins it to a point of its parent. From an edge x and y count inwards; from the middle, right and up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            element.Box.Anchor = anchor;
            element.Box.Offset = new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            return element;
        }

        public T Sized(float width, float height) => element.Wide(width).High(height);

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width) => element.Change(box => (box.Width, box.FillsWidth) = (width, false));

        public T High(float height) => element.Change(box => (box.Height, box.FillsHeight) = (height, false));

        public T FillWidth() => element.Change(box => box.FillsWidth = true);

        public T FillHeight() => element.Change(box => box.FillsHeight = true);

        /// <summary>Takes all the room that its parent's layout leaves.</summary>
        public T Fill() => element.FillWidth().FillHeight();

        /// <summary>
        /// Lies over the whole of its parent, <paramref name="inset"/> in from each edge, whatever the parent's layout.
        /// </summary>
        public T Cover(float inset = 0) => element.At(Anchor.Centre).Fill().Change(box => box.Margin = Edges.All(inset));

        public T Margin(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            element.Change(box => box.Margin = new(left, top, right, bottom));

        public T Padded(float all) => element.Padded(all, all);

        public T Padded(float sides, float ends) => element.Change(box => box.Content.Padding = new(sides, ends, sides, ends));

        public T InRow(float gap = 0) => element.Change(box => (box.Content.Flow, box.Content.Gap) = (Flow.Row, gap));

        public T InColumn(float gap = 0) => element.Change(box => (box.Content.Flow, box.Content.Gap) = (Flow.Column, gap));

        public T InGrid(int columns, float gap = 0) =>
            element.Change(box => (box.Content.Flow, box.Content.Columns, box.Content.Gap) = (Flow.Grid, columns, gap));

        /// <summary>Where its children, or its own text, sit within it.</summary>
        public T Aligned(Anchor anchor) => element.Change(box => box.Content.Align = anchor);

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees) => element.Change(box => box.Object.LocalRotation = Quaternion.Euler(0, 0, degrees));

        public T Named(string name) => element.Change(box => box.Object.Name = name);

        public T Hidden() => element.Change(box => box.Object.Active = false);

        T Change(Action<Box> change)
        {
            change(element.Box);
            return element;
        }
    }
}
