namespace Floodlight.Platform.Services;

/// <summary>Facts about the machine that the game runs on.</summary>
public interface IDevice
{
    int SystemMemoryMB { get; }

    bool IsOnline { get; }

    /// <summary>Negative when the machine does not say.</summary>
    long AvailableMemoryMB();
}
