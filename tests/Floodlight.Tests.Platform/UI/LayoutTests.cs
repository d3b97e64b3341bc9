/*
 * Pins down canvas layout in exact rectangles, measured from the bottom left with Y growing
 * upwards. Each test builds a small tree of boxes on the canvas inherited from CanvasTest and
 * reads back its ScreenRect or typeset text. The last one steps frames instead, to measure memory.
 */
using System.Numerics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;

using Floodlight.Tests.Support;

namespace Floodlight.Tests.Platform.UI;

public sealed class LayoutTests : CanvasTest
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(3840, 2160, 3)]
    [InlineData(960, 720, 0.75f)]
    [InlineData(3440, 1440, 2)]
    public void AnAnchoredBoxKeepsToItsCornerInAnyWindow(int width, int height, float scale)
    {
        World.Display.Size = new(width, height);

        // In these cases the scale is the smaller of width / 1280 and height / 720: 3440 x 1440
        // gives min(2.69, 2) = 2. Offsets scale too, so the left edge lies 100 + 20 units in from
        // the right.
        var box = Canvas.Child("Box").Sized(100, 40).At(Anchor.TopRight, 20, 8);

        Assert.Equal(new Rect(width - 120 * scale, height - 48 * scale, 100 * scale, 40 * scale), box.ScreenRect);
    }

    [Fact]
    public void AColumnFitsItsShownChildrenAndARowSharesWhatIsLeft()
    {
        var column = Canvas.Child("Column").InColumn(gap: 10).Padded(5).Wide(310).At(Anchor.BottomLeft);
        var top = column.Child("Top").Sized(50, 20);
        column.Child("Hidden").Sized(500).Hidden();
        var row = column.Child("Row").InRow(gap: 10).FillWidth();
        row.Child("Set").Sized(80, 30);
        row.Child("First").Fill();
        var last = row.Child("Second").Fill();

        // The height is 5 + 20 + 10 + 30 + 5 = 70, so a hidden child takes neither space nor a
        // gap. Top is centred at (310 - 50) / 2 = 130. The row's 300, less 80 and two gaps, leaves
        // 100 for each filler, so Second starts at 5 + 80 + 10 + 100 + 10 = 205.
        Assert.Equal(new Rect(0, 0, 310, 70), column.ScreenRect);
        Assert.Equal(new Rect(130, 45, 50, 20), top.ScreenRect);
        Assert.Equal(new Rect(205, 5, 100, 30), last.ScreenRect);
    }

    [Fact]
    public void AGridFillsRowsFromTheTopAndALocalPositionShiftsFromTheCell()
    {
        var grid = Canvas.Child("Grid").InGrid(columns: 2, gap: 10).At(Anchor.BottomLeft);
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Child("Cell").Sized(40)).ToArray();
        cells[2].Object.LocalPosition = new(3, 4, 0);

        // Two rows of 40 with a gap of 10 put the upper one at 50; the third cell starts at (0, 0)
        // before its shift.
        Assert.Equal([new(0, 50), new(50, 50), new Vector2(3, 4)], cells.Select(cell => cell.ScreenRect.Min));
    }

    [Theory]
    [InlineData("one two six", 70, 100, 2, 20, false)]
    [InlineData("one\ntwo", 200, 100, 2, 20, false)]
    [InlineData("unbreakable", 88, 100, 1, 16, false)]
    [InlineData("é😀é😀", 40, 25, 1, 20, false)]
    [InlineData("far too many words for this", 40, 14, 1, 11, true)]
    public void TextWrapsThenShrinksThenIsCut(string value, float width, float height, int lines, float size, bool cut)
    {
        // Letters are 10 wide at size 20, so "one two" just fits 70, while the 11 letters of
        // "unbreakable" need 88 / (11 * 0.5) = 16.
        var text = Canvas.Child("Text", new Text { Value = value, Size = 20, Wraps = true }).Sized(width, height);

        Assert.Equal(cut, World.Ui.Texts().Single().IsCutShort);
        Assert.Equal(lines, text.Typeset().Lines.Count);
        Assert.Equal(size, text.Typeset().Size, 0.01f);
    }

    [Fact]
    public void AnIdleFrameAndItsLayoutAllocateNothing()
    {
        var row = Canvas.Child("Panel", new Panel()).Child("Row").InRow();
        row.Child("Button", new Button()).Child("Label", new Text { Value = "Play on", Wraps = true });
        row.Child("Stick", new Stick()).Sized(100);
        Play(InputEvent.KeyDown(Key.Left));
        // These frames let first-time work finish before the count begins.
        Frames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(50);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                World.Step();
                World.Ui.Arrange();
            }
        }
    }
}
