using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.Arcade.Match.Hud;

/// <summary>A button that leaves a match, paused or not, for the main menu.</summary>
public sealed class HomeButtonHUD : Component
{
    const float LoadDelay = 1;

    public void OnClick()
    {
        Time.Scale = 1;
        this.AfterWait(Wait.Seconds(LoadDelay), () => Scene.Load(SceneNames.MainMenu));
    }
}
