using Floodlight.Art.Interface;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Content.Kit;

/// <summary>The controls of settings and profiles.</summary>
public static class FormKit
{
    extension(Element parent)
    {
        /// <summary>A full-width row with an icon and a name; what is added to it sits at its right end.</summary>
        public Image Setting(string name, Sprite icon)
        {
            var row = parent.Well(name).FillWidth().High(64);
            row.Icon(icon).Tinted(Theme.Sky);
            row.Heading(name, 24).FillWidth().Aligned(Anchor.Left);
            return row;
        }

        public Toggle Switch(string name, bool isOn = false)
        {
            var toggle = parent.Child(name, new Toggle { IsOn = isOn }).Sized(88, 40);
            (toggle.OffMark, toggle.OnMark) = (toggle.SwitchFace(on: false).Object, toggle.SwitchFace(on: true).Object);
            return toggle;
        }

        /// <summary>One state of a switch, for rules that show and hide the two themselves.</summary>
        public Image SwitchFace(bool on)
        {
            var face = parent.Plate(on ? "On" : "Off", Plates.Pill).Tinted(on ? Theme.Green : Theme.Raised).Sized(88, 40);
            face.Icon(Pictures.Knob, 38).At(on ? Anchor.Right : Anchor.Left, 1);
            face.Heading(on ? "On" : "Off", 18).At(on ? Anchor.Left : Anchor.Right, 16);
            return face;
        }

        public Slider Slider(string name, float value = 0, float min = 0, float max = 1, float width = 256)
        {
            var slider = parent.Child(name, new Slider { Min = min, Max = max, Value = value }).Sized(width, 40).Padded(10, 0);
            slider.Level = slider.Bar(Theme.Gold, height: 14);
            slider.Knob = slider.Icon(Pictures.Knob, 36).At(Anchor.Left).Box;
            return slider;
        }

        /// <summary>A slider whose knob the first key moves left and the second right while held, each shown at its end.</summary>
        public Slider Slider(string name, float value, float min, float max, float width, Key less, Key more)
        {
            var row = parent.Row(8).Named($"{name} keys");
            row.KeyCap(ButtonKit.NameOf(less), 24);
            var slider = row.Slider(name, value, min, max, width);
            row.KeyCap(ButtonKit.NameOf(more), 24);
            slider.Keys = [less, more];
            return slider;
        }

        /// <summary>A bar that rules drive as a slider, and the player cannot move.</summary>
        public Slider Gauge(string name, Color color, float width = 256, float height = 16)
        {
            var gauge = parent.Child(name, new Slider { Interactable = false, DimmedAlpha = 1 }).Sized(width, height);
            gauge.Level = gauge.Bar(color, height: height);
            return gauge;
        }

        /// <summary>A track, as wide as its parent unless given a width. The image returned is its fill.</summary>
        public Image Bar(Color color, float? width = null, float height = 14)
        {
            var track = parent.Plate("Bar", Plates.Pill).Tinted(Theme.Raised.Darker(0.25f)).High(height);
            (track.Box.Width, track.Box.FillsWidth) = (width, width is null);
            return track.Plate("Fill", Plates.Pill).Tinted(color).Cover(height > 8 ? 2 : 1);
        }

        /// <summary>A ring that fills clockwise.</summary>
        public Image Ring(Color color, float size) =>
            parent.Child("Ring", new Image { Sprite = Pictures.Ring, Color = color, FillKind = ImageFill.Clockwise }).Sized(size);

        public TextField TextField(string name, string placeholder, float width = 320)
        {
            var field = parent.Child(name, new TextField()).Sized(width, 56).Padded(16, 0).InRow(8);
            field.Add(new Image { Sprite = Plates.Well });
            field.Label = field.Label("", 24).Fill().Aligned(Anchor.Left);
            field.Placeholder = field.Paragraph(placeholder).At(Anchor.Left, 16).Object;
            field.Icon(Icons.Edit, 24).Tinted(Theme.Sky);
            return field;
        }

        /// <summary>A row of tabs or choices, of which the first is on.</summary>
        public Toggle[] Tabs(params string[] labels)
        {
            var group = parent.Child("Tabs", new ToggleGroup()).InRow(0);
            Toggle[] tabs = [.. labels.Select(label => group.Tab(label, group))];
            tabs[0].IsOn = true;
            return tabs;
        }

        /// <summary>One tab, or one choice of a list, that lights up when it is on.</summary>
        public Toggle Tab(string label, ToggleGroup? group = null)
        {
            var tab = parent.Child(label, new Toggle { Group = group, Bounce = 0.4f }).High(44).Padded(28, 0);
            tab.Box.FillsWidth = parent.Box.Content.Flow == Flow.Column;
            tab.Add(new Image { Sprite = Plates.Glass });
            var lit = tab.Plate("On", Plates.Ribbon).Tinted(Theme.Blue).Cover();
            lit.Plate("Underline", null).Tinted(Theme.Gold).At(Anchor.Bottom).FillWidth().High(4).Margin(left: 4, right: 12);
            tab.OnMark = lit.Object;
            tab.Heading(label, 22);
            return tab;
        }

        /// <summary>A value between two arrows, named "Previous ..." and "Next ...".</summary>
        public (Button Previous, Text Value, Button Next) Stepper(string name, string value, float width = 160)
        {
            var row = parent.Row(8).Named(name);
            return (row.IconButton($"Previous {name}", Icons.Left).Sized(56, 46), row.Heading(value, 26).Wide(width),
                row.IconButton($"Next {name}", Icons.Right).Sized(56, 46));
        }
    }
}
