using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Boot;

/// <summary>Lets a button load a scene.</summary>
public sealed class LoadScene : Component
{
    public void LoadSceneName(string sceneName) => Scene.Load(sceneName);
}
