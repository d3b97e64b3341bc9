using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.MatchEngine.FrontEnd;

/// <summary>Pieces that the front end's screens share.</summary>
static class ScreenParts
{
    /// <summary>Room between the top bar's heading and its main button.</summary>
    const float Top = 96, Bottom = 104, Side = 32;

    /// <summary>Minutes, in the order of the settings' three toggles.</summary>
    static readonly float[] HalfLengths = [3, 4, 5];

    extension(Element parent)
    {
        /// <summary>A screen under the top bar, hidden until its state shows it; its children go into the room that the bar leaves.</summary>
        public Box Screen(string name)
        {
            var layer = parent.Layer(name).Hidden();
            return layer.Child("Body").Cover().Margin(Side, Top, Side, Bottom).SlidingIn(64, 0);
        }

        /// <summary>The three half lengths, in the words of the match summary.</summary>
        public Toggle[] HalfLengthChoices() =>
            parent.Choices("Half length", Icons.Clock, [.. HalfLengths.Select(PreMatchMatchInfoSubMenu.HalfLengthText)]);

        /// <summary>A row of three choices of which one is on.</summary>
        public Toggle[] Choices(string name, Sprite icon, params string[] labels)
        {
            var row = parent.Setting(name, icon);
            return row.Tabs(labels);
        }
    }
}
