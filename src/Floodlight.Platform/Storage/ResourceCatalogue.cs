namespace Floodlight.Platform.Storage;

/// <summary>Texts, pictures and sounds by path. A path is only ever a key here, so none can lead to a file.</summary>
public sealed class ResourceCatalogue
{
    readonly Dictionary<string, Func<object?>> makers = [];
    readonly Dictionary<string, object?> loaded = [];

    /// <summary>Raised with a path that was asked for and held nothing of the wanted kind.</summary>
    public event Action<string>? Missed;

    public IEnumerable<string> Paths => makers.Keys;

    /// <summary>Registers a resource that is made when it is first loaded, in place of any earlier one of that path.</summary>
    public void Add(string path, Func<object?> make)
    {
        makers[path] = make;
        loaded.Remove(path);
    }

    /// <summary>Null when the path is unknown or holds something else.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (!loaded.TryGetValue(path, out var resource) && makers.TryGetValue(path, out var make)) resource = loaded[path] = make();
        if (resource is not T) Missed?.Invoke(path);
        return resource as T;
    }

    /// <summary>Lets go of everything loaded. What is still in use lives on through its users.</summary>
    public void UnloadUnused() => loaded.Clear();
}
