using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Arcade.Match.Hud;

/// <summary>A button that leads to the team pickers for a friendly.</summary>
public sealed class FriendlyMatch : Component
{
    const float LoadDelay = 0.1f;

    public void OnClick()
    {
        Prefs.SetString(PrefKeys.Competition, ModeWords.Friendly);
        this.AfterWait(Wait.Seconds(LoadDelay), () => Scene.Load(SceneNames.TeamSelection));
    }
}
