namespace Floodlight.Platform.Audio;

/// <summary>A sound whose length is known at once and whose samples are made when it is first heard.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> samples;

    /// <param name="synthesise">Fills a silent buffer with samples from -1 to 1, left then right when there are two channels.
    /// Runs once, on a worker thread.</param>
    public SoundClip(string name, float seconds, Action<float[]> synthesise, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Seconds, Channels) = (name, seconds, Math.Clamp(channels, 1, 2));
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

    /// <summary>The number of samples in each channel.</summary>
    public int Frames => Math.Max(1, (int)MathF.Round(Seconds * SampleRate));

    /// <summary>Waits for the samples to be made.</summary>
    public float[] Samples => samples.Value.GetAwaiter().GetResult();

    /// <summary>Null while the samples are still being made, so that the mixer never waits.</summary>
    internal float[]? SamplesIfReady => samples.Value.IsCompletedSuccessfully ? samples.Value.Result : null;

    public override string ToString() => Name;
}
