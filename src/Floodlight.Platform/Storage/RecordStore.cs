using System.Security.Cryptography;
using MemoryPack;

namespace Floodlight.Platform.Storage;

/// <summary>Binary files of one <c>[MemoryPackable]</c> record each, named by their path in the data folder.</summary>
/// <remarks>The reader chooses the type; a file only carries a checksum that must match both its bytes and that type.</remarks>
public sealed class RecordStore(DataFolder folder)
{
    readonly Dictionary<string, Entry> entries = [];

    /// <summary>A fresh copy of the record; null when there is none, or it is unreadable or not a <typeparamref name="T"/>.</summary>
    public T? Load<T>(string name) where T : class
    {
        if (EntryOf<T>(name).Contents is not { } contents) return null;

        var payload = contents.AsSpan(SHA256.HashSizeInBytes);
        if (!contents.AsSpan().StartsWith(Checksum<T>(payload))) return null;

        try
        {
            return MemoryPackSerializer.Deserialize<T>(payload);
        }
        catch (MemoryPackSerializationException)
        {
            return null;
        }
    }

    public void Save<T>(string name, T record) where T : class
    {
        var payload = MemoryPackSerializer.Serialize(record);
        var entry = EntryOf<T>(name);
        entry.Contents = [.. Checksum<T>(payload), .. payload];
        entry.File.MarkChanged();
    }

    static byte[] Checksum<T>(ReadOnlySpan<byte> payload) =>
        SHA256.HashData([.. System.Text.Encoding.UTF8.GetBytes(typeof(T).Name), .. payload]);

    static bool IsWhole<T>(byte[] contents) =>
        contents.Length > SHA256.HashSizeInBytes
            && contents.AsSpan().StartsWith(Checksum<T>(contents.AsSpan(SHA256.HashSizeInBytes)));

    Entry EntryOf<T>(string name)
    {
        if (entries.TryGetValue(name, out var entry)) return entry;

        entry = entries[name] = new(folder, name);
        entry.Contents = entry.File.Read(contents => IsWhole<T>(contents) ? contents : null);
        return entry;
    }

    sealed class Entry
    {
        public volatile byte[]? Contents;

        public Entry(DataFolder folder, string name) => File = new(folder, name, () => Contents!);

        public SaveFile File { get; }
    }
}
