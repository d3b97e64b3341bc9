using Floodlight.Art.Interface;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Kit;

/// <summary>The styles of text.</summary>
public static class TextKit
{
    static readonly Color Shadow = Theme.Night.WithAlpha(0.55f);

    extension(Element parent)
    {
        /// <summary>Condensed bold italic capitals.</summary>
        public Text Heading(string text, float size = 32) =>
            parent.Child("Heading", new Text { Value = text, Font = Fonts.Heading, Size = size, Capitals = true, Shadow = Shadow });

        /// <summary>A name or a value.</summary>
        public Text Label(string text, float size = 20) => parent.Child("Label", new Text { Value = text, Size = size });

        /// <summary>Sentences, which wrap.</summary>
        public Text Paragraph(string text, float size = 20) =>
            parent.Child("Paragraph", new Text { Value = text, Font = Fonts.Body, Size = size, Wraps = true, Color = Theme.Muted });

        /// <summary>Small capitals that say what a value is.</summary>
        public Text Caption(string text, float size = 17) =>
            parent.Child("Caption", new Text
            {
                Value = text,
                Font = Fonts.Condensed,
                Size = size,
                Capitals = true,
                Color = Theme.Muted
            });

        /// <summary>A heading with a dark rim, which reads over the pitch.</summary>
        public Text Callout(string text, float size = 32)
        {
            var callout = parent.Heading(text, size).Named("Callout");
            (callout.Outline, callout.OutlineColor) = (1 + size / 24, Theme.Night);
            return callout;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
