namespace Floodlight.Platform.Storage;

/// <summary>A second copy of the game was started on the same data folder. The message is for the player.</summary>
public sealed class DataFolderInUseException(string root)
    : Exception($"Floodlight is already running with the data folder {root}. Close the other copy first.");
