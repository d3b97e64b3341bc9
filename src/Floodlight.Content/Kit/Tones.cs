using Floodlight.Art.Interface;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Kit;

/// <summary>The colours and plates of each <see cref="Tone"/>.</summary>
static class Tones
{
    extension(Tone tone)
    {
        public Sprite Plate => tone switch
        {
            Tone.Main => Plates.GoldButton,
            Tone.Success => Plates.GreenButton,
            Tone.Failure => Plates.RedButton,
            _ => Plates.BlueButton,
        };

        public Color Color => tone switch
        {
            Tone.Main => Theme.Gold,
            Tone.Success => Theme.Green,
            Tone.Failure => Theme.Red,
            _ => Theme.Blue,
        };

        /// <summary>The colour of what is written on it.</summary>
        public Color Ink => tone == Tone.Main ? Theme.Navy : Color.White;
    }
}
