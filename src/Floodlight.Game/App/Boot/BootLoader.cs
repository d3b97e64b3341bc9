using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.App.Boot;

/// <summary>Gives the services time to start, then opens the splash.</summary>
public abstract class BootLoader(float seconds) : Component
{
    /// <summary>The wait, in scaled time.</summary>
    public float Seconds => seconds;

    protected override void OnStarted() => this.AfterWait(Wait.Seconds(seconds), () => Scene.Load(SceneNames.Splash));
}
