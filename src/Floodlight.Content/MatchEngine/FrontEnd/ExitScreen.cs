using Floodlight.Game.MatchEngine.Flow.Menus.FrontEnd;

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
        return new ExitMainMenu
        {
            BtnCancelQuit = actions.Button("Stay", Icons.Back, Key.Escape),
            BtnConfirmQuit = actions.Button("Quit", Icons.Quit, tone: Tone.Failure),
        };
    }
}
