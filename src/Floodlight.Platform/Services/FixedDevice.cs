namespace Floodlight.Platform.Services;

/// <summary>A machine that is what it is told to be, so that headless runs are the same everywhere.</summary>
public sealed record FixedDevice(int SystemMemoryMB = 16384, long FreeMemoryMB = 8192, bool IsOnline = true) : IDevice
{
    public long AvailableMemoryMB() => FreeMemoryMB;
}
