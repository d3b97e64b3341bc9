using Floodlight.Art.Interface;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Kit;

/// <summary>Buttons. Each is named for its label, shows its key, and fills the width of a column or of a dialog's row.</summary>
public static class ButtonKit
{
    const float Height = 56;
    const float MainHeight = 64;

    extension(Element parent)
    {
        public Button Button(string label, Sprite? icon = null, Key key = Key.None, Tone tone = Tone.Plain)
        {
            var button = parent.Child(label, new Button()).High(Height).Padded(32, 0).InRow(12);
            button.Box.FillsWidth = parent.Box.Content.Flow == Flow.Column || parent is ButtonRow;
            button.Add(new Image { Sprite = tone.Plate });
            if (icon is not null)
                button.Icon(icon, 26).Tinted(icon == Pictures.Coin ? Color.White : tone.Ink).Margin(bottom: 3);
            var caption = button.Heading(label, 26).Tinted(tone.Ink).Margin(bottom: 3);
            if (tone == Tone.Main)
                caption.Shadow = Color.Clear;
            return button.OnKey(key);
        }

        /// <summary>The gold button of a screen, which Enter works, and <paramref name="key"/> too.</summary>
        public Button MainButton(string label, Sprite? icon, Key key = Key.None)
        {
            var button = parent.Button(label, icon, key == Key.None ? Key.Enter : key, Tone.Main).High(MainHeight).Padded(40, 0);
            button.Keys = [.. button.Keys.Union([Key.Enter])];
            button.Text.Size = 30;
            return button;
        }

        /// <inheritdoc cref="MainButton(Element, string, Sprite?, Key)"/>
        public Button MainButton(string label, Key key = Key.None) => parent.MainButton(label, Icons.Play, key);

        /// <summary>A button whose reward takes watching an ad.</summary>
        public Button AdButton(string label) => parent.Button(label, Icons.Video, tone: Tone.Success);

        /// <summary>A button that costs coins.</summary>
        public Button PriceButton(string label) => parent.Button(label, Pictures.Coin, tone: Tone.Success);

        public Button IconButton(string name, Sprite icon, Key key = Key.None, Tone tone = Tone.Plain) =>
            parent.Child(name, new Button()).WithIconFace(icon, tone).OnKey(key);

        /// <summary>An icon button with a caption beneath, as on the edge of a menu.</summary>
        public Button MenuButton(string label, Sprite icon, Tone tone = Tone.Plain)
        {
            var button = parent.IconButton(label, icon, tone: tone).Sized(80, 64).Margin(bottom: 24);
            button.Image.Sized(36);
            button.Callout(label, 18).At(Anchor.Bottom, 0, -27);
            return button;
        }

        /// <summary>A row of buttons that share its width equally.</summary>
        public ButtonRow Actions() => parent.Child("Actions", new ButtonRow()).InRow(12).FillWidth();

        /// <summary>An unseen button over the whole parent, for "tap anywhere".</summary>
        public Button TapAnywhere(string name, Key key = Key.Enter) =>
            parent.Child(name, new Button { Keys = [key], Bounce = 0, Glint = 0 }).Cover();

        /// <summary>A key as it looks on the keyboard.</summary>
        public Image KeyCap(string key, float height = 20)
        {
            var cap = parent.Plate("Key", Plates.KeyCap).High(height).Padded(height * 0.32f, 0);
            cap.Caption(key, height * 0.66f).Tinted(Theme.Navy).Margin(bottom: 2).Named("Key");
            return cap;
        }
    }

    extension<T>(T control) where T : Control
    {
        /// <summary>Gives it a key, and shows that key on its lower edge.</summary>
        public T OnKey(Key key)
        {
            if (key == Key.None)
                return control;
            control.Keys = [.. control.Keys, key];
            var isNarrow = control.Box.Width < 200;
            control.KeyCap(NameOf(key)).At(isNarrow ? Anchor.Bottom : Anchor.BottomRight, isNarrow ? 0 : 20, -8);
            return control;
        }

        internal T WithIconFace(Sprite icon, Tone tone)
        {
            control.Sized(68, Height).Add(new Image { Sprite = tone.Plate });
            control.Icon(icon).Tinted(tone.Ink).Margin(bottom: 4);
            return control;
        }
    }

    extension(Control control)
    {
        /// <summary>The first text on a button, card or tile.</summary>
        public Text Text => control.Object.FindBelow<Text>(inactiveToo: true)!;

        /// <summary>The picture on a card or tile, or the icon on a button.</summary>
        public Image Image => (control.Object.Find("Picture") ?? control.Object.Find("Icon"))!.Get<Image>();
    }

    internal static string NameOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
        _ => key.ToString(),
    };
}
