using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Flow.Menus;

/// <summary>One entry of the registry: a panel under its key.</summary>
public sealed class Menu(int key)
{
    public int key = key;
    public string name = "";
    public SceneObject? value;
}
