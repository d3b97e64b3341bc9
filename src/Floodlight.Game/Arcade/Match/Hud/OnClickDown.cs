using Floodlight.Game.App.Selection;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Match.Hud;

/// <summary>A button that turns a team picker to its previous team.</summary>
public sealed class OnClickDown : Component
{
    public required SelectTeamManager selectTeamManager;

    public void OnClick() => selectTeamManager.Down();
}
