using System.Net.NetworkInformation;

namespace Floodlight.Platform.Services;

/// <summary>This computer, as the runtime sees it.</summary>
public sealed class LocalDevice : IDevice
{
    const int BytesPerMB = 1 << 20;

    public int SystemMemoryMB => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMB);

    /// <summary>Asks whether a network interface is up; nothing is sent.</summary>
    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The runtime measures the load at each collection, so there is no value before the first.</summary>
    public long AvailableMemoryMB() => GC.GetGCMemoryInfo() is { MemoryLoadBytes: > 0 } memory
        ? Math.Max(0, memory.TotalAvailableMemoryBytes - memory.MemoryLoadBytes) / BytesPerMB
        : -1;
}
