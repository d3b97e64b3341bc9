/*
 * Builds each panel over a stadium backdrop in a freshly opened scene and adds its photograph to
 * one two-column sheet. The table pairs each caption with its builder, so another panel needs only
 * another entry.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.UI;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>The panels that the shell lends to the modes.</summary>
sealed class ShellExhibit : IExhibit
{
    static readonly (string Name, Action<Canvas> Build)[] Panels =
    [
        ("level reward", canvas => canvas.ResultDialog("You win", Tone.Success).LevelReward()),
        ("multiplier bar", canvas => canvas.MultiplierBar()),
        ("multiplied bonus", canvas => canvas.MultiplierBar().ScorePanel()),
        ("rate prompt", canvas => canvas.RatePrompt()),
        ("challenge settings", canvas => canvas.Dialog("Settings", 640).ChallengeSettings()),
        ("forced-ad countdown", canvas => canvas.ForcedAdTimer().AdAfterTime = 4),
    ];

    public void Show(Studio studio)
    {
        using var sheet = studio.Sheet("kit/shell", 2);
        foreach (var (name, build) in Panels)
        {
            // Open runs this callback after it has made the new world and stepped it once, so the
            // mode and level are set in that world, before the panel is built.
            studio.Open(() =>
            {
                (MainMenu.is_penalty_mode, save_data.instance.PenaltyLevel) = (true, 3);
                var canvas = Canvases.New();
                canvas.Backdrop(Posters.Stadium);
                build(canvas);
                return canvas;
            });
            // Photographs the panel 1.4 seconds into its life, not on its first frame.
            studio.Wait(1.4f);
            sheet.Add(name, studio.Photograph(960, 540));
        }
    }
}
