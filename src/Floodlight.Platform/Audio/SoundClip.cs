namespace Floodlight.Platform.Audio;

/// <summary>A sound whose length is known at once and whose samples are made when it is first heard.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> samples;

    /// <param name="synthesise">Fills a silent buffer with samples from -1 to 1, left then right when there are two channels.
    /// Runs once, on a worker thread.</param>
    /// <param name="loops">Whether its end runs on into its start without a seam. Only such a clip repeats on a looping source.</param>
    public SoundClip(string name, float seconds, Action<float[]> synthesise, int channels = 1, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Seconds, Channels, Loops) = (name, seconds, Math.Clamp(channels, 1, 2), loops);
        samples = new(() => Task.Run(() =>
        {
            var buffer = new float[Frames * Channels];
            synthesise(buffer);
            return buffer;
        }));
    }

    public string Name { get; }
    public float Seconds { get; }
    public int Channels { get; }

    /// <summary>Made to repeat, as music and beds are. A jingle or a kick is heard once, whatever source plays it.</summary>
    public bool Loops { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames => Math.Max(1, (int)MathF.Round(Seconds * SampleRate));

    /// <summary>Waits for the samples to be made.</summary>
    public float[] Samples => samples.Value.GetAwaiter().GetResult();

    /// <summary>Null while the samples are still being made, so that the mixer never waits.</summary>
    internal float[]? SamplesIfReady => samples.Value.IsCompletedSuccessfully ? samples.Value.Result : null;

    public override string ToString() => Name;
}
