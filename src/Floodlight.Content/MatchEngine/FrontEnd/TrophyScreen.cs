/*
 * Builds the trophy dialog on the given canvas and returns its menu without attaching it to a
 * scene object, which is left to the caller; the dialog's own object comes back through the out
 * parameter.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Game.MatchEngine.Flow.Menus.FrontEnd;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;

namespace Floodlight.Content.MatchEngine.FrontEnd;

/// <summary>The trophy panel.</summary>
static class TrophyScreen
{
    public static TrophyPanelMenu Build(Canvas canvas, out SceneObject panel)
    {
        var dialog = canvas.Dialog("Trophies", 560, Tone.Main, emblem: Icons.Trophy);
        panel = dialog.Object;
        dialog.Paragraph("Beat the computer's team to lift the cup. Hard matches are the real test.");
        return new TrophyPanelMenu { BtnCancelTrophy = dialog.MainButton("Close", Icons.Check, Key.Escape) };
    }
}
