using Floodlight.Art.Interface;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Kit;

/// <summary>Things that tell the player how matters stand: over play, in headers and on results.</summary>
public static class ReadoutKit
{
    extension(Element parent)
    {
        /// <summary>Sits at the top left unless placed elsewhere.</summary>
        public ScoreBug ScoreBug(string home, string away) =>
            parent.Child("Score bug", new ScoreBug()).InRow(-4).At(Anchor.TopLeft, 24, 20).SlidingIn(0, 64).Build(home, away);

        /// <summary>An icon and a value on dark glass: lives, level, time left.</summary>
        public Labelled Chip(Sprite? icon, string text, Color? tint = null)
        {
            var chip = parent.Plate("Chip", Plates.Glass).High(44).Padded(22, 0).InRow(10);
            if (icon is not null)
                chip.Icon(icon, 24).Tinted(tint ?? Theme.Gold);
            chip.Heading(text, 24);
            return chip.Add(new Labelled());
        }

        /// <summary>The wallet. Add an <c>AddCoinsButton</c> to it where coins can be had.</summary>
        public Labelled CoinBar(string amount = "0")
        {
            var bar = parent.Plate("Coins", Plates.Glass).High(48).Padded(18, 0).InRow(10);
            bar.Icon(Pictures.Coin, 32);
            bar.Heading(amount, 26).Wide(88).Aligned(Anchor.Left).Named("Amount");
            return bar.Add(new Labelled());
        }

        public Button AddCoinsButton(string name = "Get coins")
        {
            var button = parent.IconButton(name, Icons.Plus, tone: Tone.Success).Sized(46, 38).Margin(right: -10);
            button.Image.Sized(20).Margin(bottom: 2);
            return button;
        }

        /// <summary>A word across the screen, such as "Goal!", that sweeps in whenever it is shown.</summary>
        public Labelled Announcement(string text, Tone tone = Tone.Main)
        {
            var band = parent.Plate(text, Pictures.Streak).Tinted(Theme.Night.WithAlpha(0.8f)).At(Anchor.Centre, 0, 120).FillWidth()
                .High(120);
            foreach (var edge in (Anchor[])[Anchor.Top, Anchor.Bottom])
                band.Plate("Edge", Pictures.Streak).Tinted(tone.Color).At(edge).FillWidth().High(4);
            band.Heading(text, 84).Tinted(tone == Tone.Plain ? Color.White : tone.Color.Lighter(0.1f)).SlidingIn(-320, 0);
            return band.With(new Panel()).Add(new Labelled());
        }

        /// <summary>A sentence at the top of the screen: an objective, an instruction or a warning.</summary>
        public Labelled Notice(string text, Sprite? icon = null, float maxWidth = 640)
        {
            var room = parent.Child("Notice").Wide(maxWidth).At(Anchor.Top, 0, 88).SlidingIn(0, 32);
            var plate = room.Plate("Plate", Plates.Panel).Padded(20, 12).InRow(12);
            plate.Icon(icon ?? Icons.Info).Tinted(Theme.Gold);
            plate.Paragraph(text).Tinted(Color.White).Aligned(Anchor.Left);
            return room.Add(new Labelled());
        }

        /// <summary>A full-width line of a result. The text returned is its value.</summary>
        public Text Stat(string name, string value, Sprite icon) =>
            parent.Setting(name, icon).High(48).Heading(value, 28).Tinted(Theme.Gold).Named(name);

        /// <summary>The coins that a result pays.</summary>
        public Labelled Reward(string amount)
        {
            var well = parent.Well("Reward").FillWidth().High(64);
            var reward = well.Add(new Labelled());
            well.Icon(Pictures.Coins, 52);
            well.Heading(amount, 38).Tinted(Theme.Gold).Named("Amount");
            well.Caption("Coins", 20);
            return reward;
        }

        /// <summary>Two opponents with their pictures and names, and the score between them.</summary>
        public (Side Left, Side Right) Scoreline()
        {
            var row = parent.Row(8).Named("Scoreline").FillWidth();
            var left = Opponent(row);
            var leftScore = row.Heading("0", 72).Wide(72).Margin(bottom: 32);
            row.Heading("-", 48).Tinted(Theme.Muted).Margin(bottom: 32);
            var rightScore = row.Heading("0", 72).Wide(72).Margin(bottom: 32);
            var right = Opponent(row);
            return (new(left.Picture, left.Name, leftScore), new(right.Picture, right.Name, rightScore));
        }

        /// <summary>A row of actions with their keys.</summary>
        public Box Hints(params Guide.Hint[] hints)
        {
            var row = parent.Row(hints.Length > 5 ? 0 : 4).Named("Hints");
            foreach (var (icon, action, keys) in hints)
            {
                var hint = row.Plate(action, Plates.Glass).High(48).Padded(hints.Length > 5 ? 16 : 22, 0)
                    .InRow(hints.Length > 5 ? 6 : 10);
                hint.Icon(icon, 24).Tinted(Theme.Sky);
                hint.Heading(action, 20);
                foreach (var key in keys)
                    hint.KeyCap(key, 24);
            }
            return row;
        }
    }

    static (Image Picture, Text Name) Opponent(Box row)
    {
        var column = row.Column(6).FillWidth();
        return (column.Portrait(Icons.Person), column.Heading("", 24).Named("Name"));
    }
}
