using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Kit;

/// <summary>The on-screen controls of play, and the pointers that teach them.</summary>
public static class PlayKit
{
    /// <summary>The centres of the action buttons, in from the bottom right corner: the big one, an arc, then an outer arc.</summary>
    static readonly Vector2[] Slots = [new(112, 112), new(262, 84), new(226, 222), new(92, 264), new(386, 84), new(350, 216)];

    extension(Element parent)
    {
        /// <summary>The stick, at the bottom left.</summary>
        public Stick Stick(string name = "Stick")
        {
            var stick = parent.Child(name, new Stick()).Sized(184).At(Anchor.BottomLeft, 48, 44);
            stick.Add(new Image { Sprite = Pictures.GlassDisc, Color = Color.White.WithAlpha(0.75f) });
            stick.Icon(Pictures.Rim).Cover().Tinted(Color.White.WithAlpha(0.35f));
            foreach (var (side, arrow) in new[] { (Anchor.Left, Icons.Left), (Anchor.Right, Icons.Right), (Anchor.Top, Icons.Up),
                (Anchor.Bottom, Icons.Down) })
                stick.Icon(arrow, 20).Tinted(Color.White.WithAlpha(0.7f)).At(side, side.Y == 0.5f ? 14 : 0, side.X == 0.5f ? 14 : 0);
            stick.Knob = stick.Icon(Pictures.Knob, 84).At(Anchor.Centre).Box;
            var keys = stick.Row(4).At(Anchor.Bottom, 0, -26);
            keys.KeyCap("Arrows");
            keys.KeyCap("WASD");
            return stick;
        }

        /// <summary>
        /// A round button that rules poll through <see cref="Pad"/>. Slot 0 is the big gold one; 1 to 5 lie around it.
        /// </summary>
        public PadButton ActionButton(string padName, string label, Sprite icon, Key key, int slot) =>
            Round(parent.Child(label, new PadButton { ButtonName = padName }), icon, key, slot);

        /// <summary>The same for rules that listen to its click, press or release.</summary>
        public Button RoundButton(string label, Sprite icon, Key key, int slot) =>
            Round(parent.Child(label, new Button()), icon, key, slot);

        /// <summary>At the top right; Esc works it.</summary>
        public Button PauseButton() => parent.IconButton("Pause", Icons.Pause, Key.Escape).At(Anchor.TopRight, 24, 16);

        /// <summary>The same as the pad's "Pause" button.</summary>
        public PadButton PadPauseButton() =>
            parent.Child("Pause", new PadButton { ButtonName = "Pause" }).WithIconFace(Icons.Pause, Tone.Plain).OnKey(Key.Escape)
                .At(Anchor.TopRight, 24, 16);

        /// <summary>A pulsing gold ring that draws the eye to a round control.</summary>
        public Image Highlight() =>
            parent.Icon(Pictures.Rim).Named("Highlight").Tinted(Theme.Gold).Cover(-6).With(new Loop { Growth = 0.16f, Fade = 0.6f });

        /// <summary>A hand that taps the middle of its parent, or wherever it is placed.</summary>
        public Box TapHand()
        {
            var spot = parent.Child("Hand").Sized(0).At(Anchor.Centre);
            spot.Icon(Pictures.Rim, 40).At(Anchor.Centre).With(new Loop { Growth = 1, Fade = 1, OneWay = true, Seconds = 1.2f });
            Hand(spot).Bobbing(8, -12);
            return spot;
        }

        /// <summary>A hand that swipes so many units right and up from where it is placed.</summary>
        public Box SwipeHand(float x, float y)
        {
            var spot = parent.Child("Hand").Sized(0).At(Anchor.Centre).With(new Loop
            {
                Travel = new(x, y),
                OneWay = true,
                Seconds = 1.8f
            });
            spot.Icon(Pictures.Glow, 72).Tinted(Theme.Gold).At(Anchor.Centre);
            Hand(spot);
            return spot;
        }
    }

    static Image Hand(Box fingertip) => fingertip.Picture(Pictures.Hand, 72, 88).At(Anchor.TopLeft, -24, -6);

    static T Round<T>(T button, Sprite icon, Key key, int slot) where T : Control
    {
        var (size, color) = slot == 0 ? (140f, Theme.Gold) : (104f, Theme.Sky);
        button.Sized(size).At(Anchor.BottomRight, Slots[slot].X - size / 2, Slots[slot].Y - size / 2).Padded(12, 0).InColumn();
        (button.Bounce, button.Glint) = (1.6f, 1.5f);
        button.Add(new Image { Sprite = Pictures.GlassDisc });
        button.Icon(icon, size * 0.38f).Tinted(slot == 0 ? color : Color.White);
        button.Heading(button.Object.Name, size * 0.18f).Margin(bottom: 4);
        button.Plate("Rim", Pictures.Rim).Cover().Tinted(color);
        return button.OnKey(key);
    }
}
