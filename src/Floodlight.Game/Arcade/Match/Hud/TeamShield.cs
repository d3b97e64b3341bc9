using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.Arcade.Match.Hud;

/// <summary>Shows the shield that is named for a chosen team. Without one, the image keeps its picture.</summary>
public abstract class TeamShield(string teamKey) : Component
{
    public required Sprite[] shields;

    protected override void OnStarted()
    {
        var team = Prefs.GetString(teamKey);
        if (team != "" && Array.FindLast(shields, shield => shield.Name == team) is { } picture) Object.Get<Image>().Sprite = picture;
    }
}
