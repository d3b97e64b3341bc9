using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Helpers;

/// <summary>Showing and hiding lists of objects. A list may have gaps, for numbers that nothing uses.</summary>
public static class Switching
{
    public static void SetActive(this IReadOnlyList<SceneObject?> objects, bool active)
    {
        for (var i = 0; i < objects.Count; i++) objects[i]?.Active = active;
    }

    public static bool AnyActive(this SceneObject[] objects) => Array.Exists(objects, static shown => shown.Active);

    /// <summary>Hides all the others; an index outside the list shows none.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject?> objects, int index)
    {
        for (var i = 0; i < objects.Count; i++) objects[i]?.Active = i == index;
    }
}
