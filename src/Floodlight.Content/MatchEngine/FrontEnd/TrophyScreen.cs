using Floodlight.Game.MatchEngine.Flow.Menus.FrontEnd;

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
