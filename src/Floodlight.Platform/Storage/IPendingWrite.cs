namespace Floodlight.Platform.Storage;

/// <summary>A file with changes that have not reached the disk.</summary>
interface IPendingWrite
{
    /// <summary>Runs on the writer's thread. False asks for another try later.</summary>
    bool TryWrite();
}
