using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Boot;

/// <summary>Keeps its object across scene loads, from its start on.</summary>
public sealed class DontDestroyMe : Component
{
    protected override void OnStarted() => Object.KeepAcrossLoads();
}
