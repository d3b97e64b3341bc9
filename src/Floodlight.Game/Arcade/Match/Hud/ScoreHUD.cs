/*
 * Compares both scores of the scene's CoreGame with the pair last shown after each frame, and
 * writes the text anew only on a change.
 */
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.Arcade.Match.Hud;

/// <summary>Keeps both scores in the text on its object.</summary>
public sealed class ScoreHUD : Component
{
    CoreGame coreGame = null!;
    (int Local, int Visiting)? shown;

    protected override void OnStarted() => coreGame = Scene.Find<CoreGame>()!;

    protected override void OnAfterFrame()
    {
        // An empty pair equals no scores, so the first pass writes even 0 and 0.
        if (shown == (coreGame.score_local, coreGame.score_visiting)) return;

        shown = (coreGame.score_local, coreGame.score_visiting);
        Object.Get<Text>().Value = $"{coreGame.score_local}  {coreGame.score_visiting}";
    }
}
