using Floodlight.Art.Interface;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Content.Kit;

/// <summary>Things to choose from, and the marks that go on them.</summary>
public static class CardKit
{
    const float CardCorner = 12;

    extension(Element parent)
    {
        /// <summary>A large picture of what it leads to, with its title and a line about it.</summary>
        public Button Card(string title, Sprite? picture, string about = "", float width = 280, float height = 400)
        {
            var card = parent.Blank(title, width, height);
            card.Child("Picture", new Image { Sprite = picture, Fit = ImageFit.Crop, CornerRadius = CardCorner }).Cover(2);
            card.Child("Shade", new Image
            {
                Sprite = Pictures.BottomShade,
                Fit = ImageFit.Stretch,
                CornerRadius = CardCorner,
                Color = Theme.Night
            })
                .At(Anchor.Bottom).FillWidth().High(MathF.Min(height * 0.6f, 200)).Margin(2, 0, 2, 2);
            var words = card.Column(0).At(Anchor.Bottom).FillWidth().Padded(20, 16).Aligned(Anchor.Left);
            words.Heading(title, height > 240 ? 36 : 26);

            // Tall cards keep room for two lines, so that the titles of a row are level.
            if (about != "")
                words.Paragraph(about, 16).Tinted(Theme.Muted.Lighter(0.4f)).Aligned(Anchor.TopLeft).Box.Height = height > 240 ? 40 : null;
            return card;
        }

        /// <summary>A small choice such as a flag, a face or a ball, over its caption.</summary>
        public Button Tile(string name, Sprite? picture, float width = 136, float height = 128, bool captioned = true)
        {
            var tile = parent.Blank(name, width, height).Padded(captioned ? 12 : 6, captioned ? 8 : 6).InColumn(4);
            tile.Child("Picture", new Image { Sprite = picture, CornerRadius = 8 }).Fill().Margin(top: captioned ? 4 : 0);
            if (captioned)
                tile.Heading(name, 20);
            return tile;
        }

        /// <summary>A slim row of a list, which lays out its children from the left.</summary>
        public Button ListRow(string name, float height = 40)
        {
            var row = parent.Child(name, new Button { Bounce = 0.2f }).FillWidth().High(height).Padded(12, 0).InRow(12)
                .Aligned(Anchor.Left);
            row.Add(new Image { Sprite = Plates.Slab, Color = Theme.Raised.WithAlpha(0.6f) });
            return row;
        }

        /// <summary>One level of a grid, named "Level 3" and so on. It starts open.</summary>
        public LevelTile LevelTile(int number, string about = "", float width = 176, float height = 128) =>
            parent.Blank($"Level {number}", width, height).Add(new LevelTile()).Build(number, about);

        /// <summary>A card with nothing on it yet.</summary>
        public Button Blank(string name, float width, float height)
        {
            var card = parent.Child(name, new Button { DimmedAlpha = 1, Bounce = width > 200 ? 0.7f : 1 }).Sized(width, height);
            card.Add(new Image { Sprite = Plates.Card });
            return card;
        }

        /// <summary>Darkens a card under a padlock and says what opens it.</summary>
        public Labelled Lock(string opensWith = "")
        {
            var isLarge = parent.Box.Height > 200;
            var veil = Theme.Night.WithAlpha(0.42f);
            var cover = parent.Plate("Lock", Plates.Plain).Tinted(veil).Cover().Padded(isLarge ? 20 : 6, 4);
            var sign = cover.Plate("Sign", Plates.Slab).Tinted(veil.WithAlpha(0.9f)).Margin(bottom: isLarge ? 48 : 16);
            _ = isLarge ? sign.Padded(16).InColumn(8) : sign.Padded(7, 5).InRow(opensWith == "" ? 0 : 4);
            sign.Icon(Icons.Lock, isLarge ? 44 : 18).Tinted(Theme.Gold);
            sign.Paragraph(opensWith, isLarge ? 20 : 17).Tinted(Color.White).Font = isLarge ? Fonts.Bold : Fonts.Condensed;
            return cover.Add(new Labelled());
        }

        /// <summary>The gold frame and tick of the chosen card. It starts hidden.</summary>
        public Image Selection()
        {
            var frame = parent.Plate("Selection", Plates.Frame).Tinted(Theme.Gold).Cover().Hidden();
            frame.Tick().At(Anchor.TopRight, -8, -8).PoppingIn();
            return frame;
        }

        /// <summary>A tick, or another icon, on a disc.</summary>
        public Image Tick(Tone tone = Tone.Main, float size = 32, Sprite? icon = null)
        {
            var disc = parent.Icon(Pictures.Disc, size).Tinted(tone.Color).Named("Tick");
            disc.Icon(icon ?? (tone == Tone.Failure ? Icons.Close : Icons.Check), size * 0.62f).Tinted(tone.Ink);
            return disc;
        }

        /// <summary>A word on a card's top left corner, such as "New".</summary>
        public Labelled Badge(string text, Tone tone = Tone.Failure)
        {
            var badge = parent.Plate("Badge", Plates.Ribbon).Tinted(tone.Color).High(26).Padded(14, 0).At(Anchor.TopLeft, -4, -8);
            badge.Heading(text, 17).Tinted(tone.Ink).Shadow = Color.Clear;
            return badge.Add(new Labelled());
        }

        /// <summary>A coin and an amount, in the flow of its parent.</summary>
        public Labelled Price(string amount, float size = 22)
        {
            var price = parent.Row(size / 4).Named("Price");
            price.Icon(Pictures.Coin, size * 1.1f);
            price.Heading(amount, size).Tinted(Theme.Gold);
            return price.Add(new Labelled());
        }
    }
}
