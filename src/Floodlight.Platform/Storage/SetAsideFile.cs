namespace Floodlight.Platform.Storage;

/// <summary>A saved file that could not be read at all, and where it was put so that it is not overwritten.</summary>
/// <param name="Name">Its name in the data folder.</param>
/// <param name="KeptAs">The full paths of the unreadable copies: the file's own, or its last good copy's too.</param>
/// <param name="IsRestored">The last good copy could be read and is in use.</param>
public sealed record SetAsideFile(string Name, IReadOnlyList<string> KeptAs, bool IsRestored);
