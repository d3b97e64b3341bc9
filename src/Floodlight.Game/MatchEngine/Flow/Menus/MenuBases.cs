using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Flow.Menus;

/// <summary>A main menu: its panel is registered in the <see cref="MenuManager"/> under <see cref="ID"/>.</summary>
public abstract class BMenu
{
    public int ID;
}

/// <summary>A sub-menu, which its owner shows and hides through its <see cref="Root"/>.</summary>
public abstract class BSubMenu
{
    public required SceneObject Root { get; init; }
}
