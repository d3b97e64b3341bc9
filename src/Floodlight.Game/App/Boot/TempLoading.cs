using Floodlight.Game.App.Helpers;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.App.Boot;

/// <summary>A timed screen: some seconds after it is shown, it gives way to another object.</summary>
public sealed class TempLoading : Component
{
    public required SceneObject target;
    public float time_ = 6;

    protected override void OnEnabled() => this.AfterWait(Wait.Seconds(time_), () => (Object.Active, target.Active) = (false, true));
}
