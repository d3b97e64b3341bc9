using System.Runtime.CompilerServices;

namespace Floodlight.Desktop.Rendering;

/// <summary>
/// The uploaded twins of textures or meshes. A twin is freed when its source is gone, or a new scene has not used it.
/// </summary>
sealed class GpuCache<TSource, TTwin>(Func<TSource, TTwin> upload)
    where TSource : class
    where TTwin : IDisposable
{
    const int FramesBetweenSweeps = 30;

    readonly ConditionalWeakTable<TSource, Entry> bySource = [];
    readonly List<Entry> entries = [];
    int scene, framesToSweep;

    public int Count => entries.Count;

    public bool Holds(TSource source) => bySource.TryGetValue(source, out _);

    public TTwin Get(TSource source) => Get(source, upload);

    /// <param name="make">Makes the twin, if it is not held yet.</param>
    public TTwin Get(TSource source, Func<TSource, TTwin> make)
    {
        if (!bySource.TryGetValue(source, out var entry))
        {
            bySource.Add(source, entry = new(new(source), make(source)));
            entries.Add(entry);
        }

        entry.LastScene = scene;
        return entry.Twin;
    }

    /// <summary>Once a frame.</summary>
    public void Tidy(bool newScene)
    {
        if (newScene) (scene, framesToSweep) = (scene + 1, Math.Max(framesToSweep, 2));
        if (--framesToSweep > 0) return;

        framesToSweep = FramesBetweenSweeps;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Source.TryGetTarget(out var source) && entries[i].LastScene == scene) continue;

            if (source != null) bySource.Remove(source);
            entries[i].Twin.Dispose();
            entries.RemoveAt(i);
        }
    }

    sealed record Entry(WeakReference<TSource> Source, TTwin Twin)
    {
        public int LastScene { get; set; }
    }
}
