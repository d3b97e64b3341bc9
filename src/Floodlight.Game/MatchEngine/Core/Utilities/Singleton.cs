/*
 * Looks the component up in the scene on the first read of Instance and caches it in a static
 * field, one for each closed type T.
 */
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.MatchEngine.Core.Utilities;

/// <summary>A component of which the scene keeps one.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static T? _instance;

    /// <summary>Null while the scene has none.</summary>
    public static T Instance => (_instance ??= Scene.Find<T>())!;

    protected override void OnCreated()
    {
        // This read also fills an empty cache, so a later arrival compares itself with the
        // instance already found.
        if (Instance == this) return;

        Log.Warning($"Attempted to spawn more then one singleton object. destroying new instance of {Object}"
            + "\nIf you would like more than one instance, ensure that the class you have written does not Inherit from a Singleton class.");
        Object.Destroy();
    }
}
