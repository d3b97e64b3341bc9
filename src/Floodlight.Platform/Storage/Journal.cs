using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Floodlight.Platform.Storage;

/// <summary>A file of one JSON object a line that stays small: when it is full it becomes the ".old" file and starts again.</summary>
public sealed class Journal(DataFolder folder, string name) : IPendingWrite
{
    public const int MaxBytes = 256 * 1024;

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    readonly string path = folder.PathOf(name);
    readonly ConcurrentQueue<object> waiting = [];

    /// <summary>The entry is written later, on another thread: it must not change afterwards.</summary>
    public void Append(object entry)
    {
        waiting.Enqueue(entry);
        folder.Writer.WriteSoon(this);
    }

    bool IPendingWrite.TryWrite()
    {
        try
        {
            while (waiting.TryDequeue(out var entry)) Write(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(entry, Format) + "\n"));
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            // A journal holds no progress, so what cannot be written is not worth keeping in memory.
            waiting.Clear();
        }

        return true;
    }

    void Write(byte[] line)
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MaxBytes) file.MoveTo(path + ".old", true);
        File.AppendAllBytes(path, line);
    }
}
