namespace Floodlight.Platform.Storage;

/// <summary>The folder that one launch keeps its files in, locked against a second copy of the game.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "game.lock";

    readonly FileStream? lockFile;
    readonly Lock reportsLock = new();

    /// <summary>What cannot be written now: files whose last write failed, or the folder itself.</summary>
    readonly HashSet<object> failing = [];

    readonly List<SetAsideFile> setAside = [];
    int progressLosses;

    DataFolder(string root)
    {
        Root = Path.GetFullPath(root);
        lockFile = TakeLock();
    }

    /// <summary>The user's per-application folder.</summary>
    public static string DefaultRoot => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Floodlight");

    public string Root { get; }

    public BackgroundWriter Writer { get; } = new();

    /// <summary>True while some file could not be written at its last try. Play goes on from memory.</summary>
    public bool IsLosingProgress
    {
        get
        {
            lock (reportsLock) return failing.Count > 0;
        }
    }

    /// <summary>How often saving has stopped: at the first failed write, and again at each failure after all had been written.</summary>
    public int ProgressLosses
    {
        get
        {
            lock (reportsLock) return progressLosses;
        }
    }

    /// <exception cref="DataFolderInUseException">Another copy of the game has the folder open.</exception>
    public static DataFolder Open(string root) => new(root);

    /// <summary>The full path of a file in the folder.</summary>
    /// <exception cref="ArgumentException">The name leads out of the folder.</exception>
    public string PathOf(string name)
    {
        var path = Path.GetFullPath(name, Root);
        return path.StartsWith(Path.TrimEndingDirectorySeparator(Root) + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"'{name}' is outside the data folder.", nameof(name));
    }

    /// <summary>The files that could not be read since the last call, each now kept aside under another name.</summary>
    public IReadOnlyList<SetAsideFile> TakeSetAside()
    {
        lock (reportsLock)
        {
            SetAsideFile[] files = [.. setAside];
            setAside.Clear();
            return files;
        }
    }

    /// <summary>Writes what is still waiting and gives the folder up.</summary>
    public void Dispose()
    {
        Writer.Close();
        lockFile?.Dispose();
    }

    internal static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <param name="what">The file, or whatever stands for it, until it reports that it was written.</param>
    internal void ReportLostProgress(object what)
    {
        lock (reportsLock)
        {
            if (failing.Count == 0) progressLosses++;
            failing.Add(what);
        }
    }

    internal void ReportWritten(object what)
    {
        lock (reportsLock) failing.Remove(what);
    }

    internal void ReportSetAside(SetAsideFile file)
    {
        lock (reportsLock) setAside.Add(file);
    }

    FileStream? TakeLock()
    {
        var path = PathOf(LockName);
        try
        {
            Directory.CreateDirectory(Root);
            return new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new DataFolderInUseException(Root);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            ReportLostProgress(this);
            return null;
        }
    }
}
