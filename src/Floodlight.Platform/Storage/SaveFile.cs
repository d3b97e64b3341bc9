namespace Floodlight.Platform.Storage;

/// <summary>A file of progress that a crash or a full disk cannot leave half written, with its last good copy beside it.</summary>
/// <param name="encode">Gives the current contents. Runs on the writer's thread.</param>
sealed class SaveFile(DataFolder folder, string name, Func<byte[]> encode) : IPendingWrite
{
    readonly string path = folder.PathOf(name);

    /// <summary>An unreadable file could not be moved out of the way, and a write would destroy it.</summary>
    bool isBlocked;

    string BackupPath => path + ".bak";

    /// <summary>The contents, else the last good copy, else null. <paramref name="decode"/> gives null for garbage.</summary>
    public T? Read<T>(Func<byte[], T?> decode) where T : class => ReadOrSetAside(path, decode) ?? ReadOrSetAside(BackupPath, decode);

    public void MarkChanged() => folder.Writer.WriteSoon(this);

    public bool TryWrite()
    {
        if (isBlocked) return true;

        try
        {
            Replace(encode());
            return true;
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            folder.ReportLostProgress();
            return false;
        }
    }

    void Replace(byte[] contents)
    {
        var draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var stream = File.Create(draft))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path)) File.Replace(draft, path, BackupPath);
        else File.Move(draft, path);
    }

    T? ReadOrSetAside<T>(string candidate, Func<byte[], T?> decode) where T : class
    {
        if (!File.Exists(candidate)) return null;
        if (TryReadBytes(candidate) is { } bytes && decode(bytes) is { } contents) return contents;

        SetAside(candidate);
        return null;
    }

    static byte[]? TryReadBytes(string candidate)
    {
        try
        {
            return File.ReadAllBytes(candidate);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            return null;
        }
    }

    void SetAside(string unreadable)
    {
        var number = 1;
        while (File.Exists($"{unreadable}.bad{number}")) number++;

        try
        {
            File.Move(unreadable, $"{unreadable}.bad{number}");
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            isBlocked = true;
            folder.ReportLostProgress();
        }
    }
}
