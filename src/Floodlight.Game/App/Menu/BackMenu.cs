using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.App.Menu;

/// <summary>Leaves the 11-a-side match, taking down its kept root object first so that it starts clean the next time.</summary>
public sealed class BackMenu : Component
{
    public void Back() => LeaveFor(SceneNames.LevelGrids);

    public void Home() => LeaveFor(SceneNames.MainMenu);

    public void Restart() => LeaveFor(Scene.Name);

    static void LeaveFor(string scene)
    {
        Scene.Find("PersistentGameObject")?.Destroy();
        Scene.Load(scene);
    }
}
