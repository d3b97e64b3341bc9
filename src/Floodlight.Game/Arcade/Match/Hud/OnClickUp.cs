using Floodlight.Game.App.Selection;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Match.Hud;

/// <summary>A button that turns a team picker to its next team.</summary>
public sealed class OnClickUp : Component
{
    public required SelectTeamManager selectTeamManager;

    public void OnClick() => selectTeamManager.Up();
}
