namespace Floodlight.Platform.Storage;

/// <summary>The folder that one launch keeps its files in, locked against a second copy of the game.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "game.lock";

    readonly FileStream? lockFile;
    volatile bool isLosingProgress;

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

    /// <summary>True from the first time that a store could not be written. Play goes on from memory.</summary>
    public bool IsLosingProgress => isLosingProgress;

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

    /// <summary>Writes what is still waiting and gives the folder up.</summary>
    public void Dispose()
    {
        Writer.Close();
        lockFile?.Dispose();
    }

    internal static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    internal void ReportLostProgress() => isLosingProgress = true;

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
            ReportLostProgress();
            return null;
        }
    }
}
