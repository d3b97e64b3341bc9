namespace Floodlight.Platform.Storage;

/// <summary>A file of progress that a crash or a full disk cannot leave half written, with its last good copy beside it.</summary>
/// <param name="encode">Gives the current contents. Runs on the writer's thread.</param>
sealed class SaveFile(DataFolder folder, string name, Func<byte[]> encode) : IPendingWrite
{
    readonly string path = folder.PathOf(name);

    /// <summary>An unreadable file could not be moved out of the way, and a write would destroy it.</summary>
    bool isBlocked;

    string BackupPath => path + ".bak";

    /// <summary>
    /// The contents, else the last good copy, else null. <paramref name="decode"/> gives null for garbage, which is set aside
    /// and reported to the folder.
    /// </summary>
    public T? Read<T>(Func<byte[], T?> decode) where T : class
    {
        List<string> keptAs = [];
        var contents = ReadOrSetAside(path, decode, keptAs) ?? ReadOrSetAside(BackupPath, decode, keptAs);
        if (keptAs.Count > 0) folder.ReportSetAside(new(name, keptAs, IsRestored: contents is not null));
        return contents;
    }

    public void MarkChanged() => folder.Writer.WriteSoon(this);

    public bool TryWrite()
    {
        if (isBlocked) return true;

        try
        {
            WriteInOneStep(path, encode(), BackupPath);
            folder.ReportWritten(this);
            return true;
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            folder.ReportLostProgress(this);
            return false;
        }
    }

    /// <summary>
    /// Replaces the file by a draft that has reached the disk, in one rename, so that a crash or a full disk leaves the old
    /// file or the new one and never a part of either.
    /// </summary>
    /// <param name="backup">Where the old file is kept, if anywhere.</param>
    /// <exception cref="IOException">The draft could not be written; it is gone and the file is as it was.</exception>
    internal static void WriteInOneStep(string path, byte[] contents, string? backup = null)
    {
        var draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(path) && backup is not null) File.Replace(draft, path, backup);
            else File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure) && File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    T? ReadOrSetAside<T>(string candidate, Func<byte[], T?> decode, List<string> keptAs) where T : class
    {
        if (!File.Exists(candidate)) return null;
        if (TryReadBytes(candidate) is { } bytes && decode(bytes) is { } contents) return contents;

        keptAs.Add(SetAside(candidate));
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

    /// <summary>Where the unreadable file lies now.</summary>
    string SetAside(string unreadable)
    {
        var number = 1;
        while (File.Exists($"{unreadable}.bad{number}")) number++;

        try
        {
            File.Move(unreadable, $"{unreadable}.bad{number}");
            return $"{unreadable}.bad{number}";
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            isBlocked = true;
            folder.ReportLostProgress(this);
            return unreadable;
        }
    }
}
