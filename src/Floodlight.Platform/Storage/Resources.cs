using Floodlight.Platform.Hosting;

namespace Floodlight.Platform.Storage;

/// <summary>The resources that the game's content has registered.</summary>
public static class Resources
{
    /// <inheritdoc cref="ResourceCatalogue.Load{T}"/>
    public static T? Load<T>(string path) where T : class => World.Current.Resources.Load<T>(path);

    public static void UnloadUnused() => World.Current.Resources.UnloadUnused();
}
