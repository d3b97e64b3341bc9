using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.Arcade.Match.Hud;

/// <summary>A button that goes on from the teams to the stadiums of a friendly.</summary>
public sealed class PlayMatchHUD : Component
{
    public required SceneObject Stadium_Selection_Panel;

    public void OnClick()
    {
        Prefs.SetString(PrefKeys.Competition, ModeWords.Friendly);
        Stadium_Selection_Panel.Active = true;
    }
}
