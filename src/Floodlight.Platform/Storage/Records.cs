using Floodlight.Platform.Hosting;

namespace Floodlight.Platform.Storage;

/// <summary>The record files of the running launch.</summary>
public static class Records
{
    /// <inheritdoc cref="RecordStore.Load{T}"/>
    public static T? Load<T>(string name) where T : class => World.Current.Records.Load<T>(name);

    public static void Save<T>(string name, T record) where T : class => World.Current.Records.Save(name, record);
}
