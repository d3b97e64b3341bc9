/*
 * Asks whether to quit, and hands the dialog's two buttons to an ExitMainMenu. No click is wired
 * here. The dialog's root leaves through panel, which FrontEndMenus registers with the menu.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Game.MatchEngine.Flow.Menus.FrontEnd;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;

namespace Floodlight.Content.MatchEngine.FrontEnd;

/// <summary>The question before the game closes.</summary>
static class ExitScreen
{
    public static ExitMainMenu Build(Canvas canvas, out SceneObject panel)
    {
        var dialog = canvas.Dialog("Quit the game?", 560, Tone.Failure);
        panel = dialog.Object;
        dialog.Paragraph("Your settings are saved before the game closes.");
        var actions = dialog.Actions();
        // Escape answers Stay, while Quit has no key and takes a press on the button.
        return new ExitMainMenu
        {
            BtnCancelQuit = actions.Button("Stay", Icons.Back, Key.Escape),
            BtnConfirmQuit = actions.Button("Quit", Icons.Quit, tone: Tone.Failure),
        };
    }
}
