using Floodlight.Art.Interface;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Content.Kit;

/// <summary>Containers and surfaces.</summary>
public static class LayoutKit
{
    extension(Element parent)
    {
        /// <summary>An unseen layer over the whole parent, for showing and hiding things together.</summary>
        public Box Group(string name) => parent.Child(name).Cover();

        public Box Row(float gap = 16) => parent.Child("Row").InRow(gap);

        public Box Column(float gap = 16) => parent.Child("Column").InColumn(gap);

        public Box Grid(int columns, float gap = 16) => parent.Child("Grid").InGrid(columns, gap);

        /// <summary>Pushes its neighbours in a row or column apart.</summary>
        public Box Spacer() => parent.Child("Spacer").Fill();

        /// <summary>A raised navy panel that holds a column.</summary>
        public Image Surface(string name = "Surface")
        {
            var surface = parent.Plate(name, Plates.Panel).Padded(24).InColumn(16);
            surface.Box.Solid = true;
            return surface;
        }

        /// <summary>A dark hollow within a panel, that holds a row.</summary>
        public Image Well(string name = "Well") => parent.Plate(name, Plates.Well).Padded(16, 8).InRow(12);

        public Image Divider() => parent.Plate("Divider", null).Tinted(Theme.Sky.WithAlpha(0.18f)).FillWidth().High(2);

        /// <summary>A stretched background; with no sprite, a plain rectangle.</summary>
        public Image Plate(string name, Sprite? sprite) => parent.Child(name, new Image { Sprite = sprite, Fit = ImageFit.Stretch });

        /// <summary>A scrolling column or row; give it a size, and <c>InGrid</c> if need be. Items go in its box's content.</summary>
        public ScrollList List(string name, bool horizontal = false, float gap = 12)
        {
            var list = parent.Child(name, new ScrollList { Horizontal = horizontal });
            var items = list.Child("Items");
            var thumb = list.Plate("Thumb", Plates.Slab).Tinted(Theme.Sky.WithAlpha(0.55f)).Sized(5).At(Anchor.TopRight);
            (list.Box.Clips, list.Box.Content, list.Thumb) = (true, items, thumb.Box);

            // The padding leaves room for the frames and badges of the items.
            _ = horizontal ? items.At(Anchor.Left).FillHeight().InRow(gap) : items.At(Anchor.Top).FillWidth().InColumn(gap);
            return list.Padded(12);
        }
    }
}
