using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Flow.Menus;

/// <summary>The registry of the front end's main-menu panels: it shows one, in front of the others, or hides it by its key.</summary>
public sealed class MenuManager : Component
{
    const int LeastKey = 1, KeysEnd = 1000;

    public List<Menu> ListMenus { get; set; } = [];
    public Dictionary<int, SceneObject?> Menus { get; } = [];

    /// <summary>Stops at a key that is listed twice, and leaves the panels as they are then.</summary>
    public void Init()
    {
        Menus.Clear();
        foreach (var menu in ListMenus)
        {
            if (!Menus.TryAdd(menu.key, menu.value))
            {
                Log.Error($"The menu key {menu.key} is listed twice.");
                return;
            }
        }

        DisableAllMenus();
    }

    public SceneObject? GetMenu(int key)
    {
        if (Menus.TryGetValue(key, out var panel)) return panel;

        Log.Info($"<color=red>Error::cannot retrieve the menu with id '{key}'.\nCheck if the menu exists</color>");
        return null;
    }

    public void EnableMenu(int key)
    {
        if (GetMenu(key) is not { } panel) return;

        panel.SiblingIndex = int.MaxValue;
        panel.Active = true;
    }

    public void DisableMenu(int key) => GetMenu(key)?.Active = false;

    public void EnableAllMenus()
    {
        foreach (var key in Menus.Keys.ToList()) EnableMenu(key);
    }

    public void DisableAllMenus()
    {
        foreach (var key in Menus.Keys.ToList()) DisableMenu(key);
    }

    /// <summary>An editing aid: a new, empty entry under a free key.</summary>
    public void AddPanel()
    {
        int key;
        do key = Dice.Range(LeastKey, KeysEnd);
        while (ListMenus.Exists(menu => menu.key == key));
        ListMenus.Add(new Menu(key));
    }

    protected override void OnCreated() => Init();
}
