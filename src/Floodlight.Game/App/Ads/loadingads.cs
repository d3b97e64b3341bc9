using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.App.Ads;

/// <summary>An overlay that opens a scene: it unpauses, and after six seconds gives way to the scene's sound.</summary>
public sealed class loadingads : Component
{
    const float Seconds = 6;

    public required SceneObject sound;

    protected override void OnStarted()
    {
        Time.Scale = 1;
        After(Seconds, () => (Object.Active, sound.Active) = (false, true));
    }
}
