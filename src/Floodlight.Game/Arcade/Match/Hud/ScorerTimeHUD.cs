using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.Arcade.Match.Hud;

/// <summary>The match clock, on the text that shows it. It runs only while the ball is in play.</summary>
public sealed class ScorerTimeHUD : Component
{
    const float FullMatchMinutes = 90;
    const int DefaultRealMinutes = 5;

    /// <summary>Match seconds played.</summary>
    public float timeMatch;
    public int minutes, seconds;

    /// <summary>The real minutes that a full ninety would take.</summary>
    public int timeMatchOptions;

    CoreGame coreGame = null!;
    int shown = -1;

    protected override void OnStarted() =>
        (coreGame, timeMatchOptions) = (Scene.Find<CoreGame>()!, Math.Max(1, Prefs.GetInt(ArcadeKeys.MatchLength, DefaultRealMinutes)));

    protected override void OnPhysicsStep()
    {
        if (coreGame.state == MatchController.InGameState.PLAYING && Scene.Name != SceneNames.TutorialMatch)
            timeMatch += Time.Delta * FullMatchMinutes / timeMatchOptions;
        if (shown == (int)timeMatch) return;

        shown = (int)timeMatch;
        (minutes, seconds) = Math.DivRem(shown, 60);
        Object.Get<Text>().Value = $"{minutes:00}:{seconds:00}";
    }
}
