/*
 * Checks the free memory every checkInterval seconds and stays alive across scene loads. Below the
 * threshold it unloads unused resources, and below half of it also forces a garbage collection,
 * with a pause between collections. An unknown amount, given as -1, leads to no action.
 */
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.App.Boot;

/// <summary>Watches the free memory and lets go of resources when it runs low.</summary>
public sealed class MemoryManager : Component
{
    const float SecondsBetweenCollections = 30;

    public int lowMemoryThresholdMB = 100;

    /// <summary>Seconds of real time.</summary>
    public float checkInterval = 5;

    /// <summary>
    /// Negative infinity makes the time since the last collection infinite, so the first one is
    /// never held back.
    /// </summary>
    float lastGCCollectTime = float.NegativeInfinity;
    bool androidMemCheckFailed;

    /// <summary>-1 when there is no value. One failed query switches the check off for good.</summary>
    public long GetAvailableMemoryMB()
    {
        try
        {
            return androidMemCheckFailed ? -1 : AppServices.Device.AvailableMemoryMB();
        }
        catch (Exception failure)
        {
            Log.Error("[MemoryManager] Android memory info failed: " + failure.Message);
            androidMemCheckFailed = true;
            return -1;
        }
    }

    protected override void OnCreated() => Object.KeepAcrossLoads();

    protected override void OnStarted() => Run(Watch());

    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            Check(GetAvailableMemoryMB());
            yield return Wait.RealSeconds(checkInterval);
        }
    }

    void Check(long availableMB)
    {
        // With the threshold at 100, a reading of 100 does nothing, 70 only unloads, and 40
        // unloads and may also collect.
        if (availableMB < 0 || availableMB >= lowMemoryThresholdMB) return;

        Log.Warning($"[MemoryManager] Low memory: {availableMB} MB. Unloading unused assets.");
        Resources.UnloadUnused();
        // Uses the reading from before the unloading. The halving is a whole-number division, so a
        // threshold of 101 gives 50.
        if (availableMB >= lowMemoryThresholdMB / 2 || Time.RealNow - lastGCCollectTime <= SecondsBetweenCollections) return;

        Log.Info("[MemoryManager] Very low memory detected. Forcing GC.Collect.");
        GC.Collect();
        lastGCCollectTime = Time.RealNow;
    }
}
