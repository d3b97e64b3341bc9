using Floodlight.Platform.Hosting;

namespace Floodlight.Platform.Scenes;

/// <summary>The open scene: loading another, and finding things in it. Searches see active objects, and are not for every frame.</summary>
public static class Scene
{
    /// <summary>Raised with the scene's name once its components are created and enabled, before they start.</summary>
    public static event Action<string> Loaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    public static string Name => Loader.Name;
    public static int BuildIndex => Loader.BuildIndex;

    /// <summary>The objects at the top of the scene, the kept ones included.</summary>
    public static IReadOnlyList<SceneObject> Roots => World.Current.Lifecycle.Roots;

    static SceneLoader Loader => World.Current.Scenes;

    static IEnumerable<SceneObject> ActiveObjects =>
        Roots.SelectMany(root => root.SelfAndDescendants()).Where(node => node.IsActiveInHierarchy);

    /// <summary>Takes effect at the next frame; the last request wins.</summary>
    public static void Load(string name) => Loader.Request(name);

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(int buildIndex) => Loader.Request(Loader.Catalogue.Scenes[buildIndex].Name);

    public static void Reload() => Load(Name);

    public static BackgroundLoad LoadInBackground(string name) => Loader.RequestInBackground(name);

    /// <summary>Makes and wires objects during play as a scene load does: no hook runs until <paramref name="build"/> returns.</summary>
    public static T Build<T>(Func<T> build) => World.Current.Lifecycle.Build(build);

    public static SceneObject? Find(string name) => ActiveObjects.FirstOrDefault(node => node.Name == name);

    public static SceneObject? FindTagged(string tag) => ActiveObjects.FirstOrDefault(node => node.Tag == tag);

    public static SceneObject[] FindAllTagged(string tag) => [.. ActiveObjects.Where(node => node.Tag == tag)];

    public static T? Find<T>(bool inactiveToo = false) where T : class => FindAll<T>(inactiveToo).FirstOrDefault();

    public static List<T> FindAll<T>(bool inactiveToo = false) where T : class
    {
        List<T> matches = [];
        foreach (var root in Roots)
        {
            if (inactiveToo || root.Active) root.Collect(matches, inactiveToo);
        }

        return matches;
    }
}
