namespace Floodlight.Art.Sounds.Synthesis;

/// <summary>Two interleaved channels that signals are laid into. In a loop, whatever runs past the end comes round to the start.</summary>
sealed class StereoMix(float[] samples, bool loops)
{
    /// <summary>Seconds between reflections; unrelated lengths, so that they blur instead of ringing.</summary>
    static readonly float[] Reflections = [0.0437f, 0.0593f, 0.0719f, 0.0971f, 0.1277f, 0.1613f];

    readonly int frames = samples.Length / 2;

    /// <param name="pan">-1 is left, 1 is right.</param>
    public void Add(float[] signal, float at = 0, float gain = 1, float pan = 0)
    {
        var (right, left) = float.SinCosPi((pan + 1) / 4);
        (right, left) = (right * gain, left * gain);
        var frame = (int)(at * Signal.Rate);
        foreach (var sample in signal)
        {
            if (frame >= frames && !loops) return;
            if (frame >= frames) frame %= frames;

            samples[2 * frame] += sample * left;
            samples[2 * frame++ + 1] += sample * right;
        }
    }

    /// <summary>Adds the echo of a stadium's stands.</summary>
    public void Reverberate(float wet)
    {
        const float feedback = 0.62f, brightness = 0.35f;
        var dry = (float[])samples.Clone();
        for (var i = 0; i < Reflections.Length; i++)
        {
            var line = new float[(int)(Reflections[i] * Signal.Rate)];
            var (tap, dull) = (0, 0f);

            // A loop's last two seconds are fed in first, so that their echo is there at its start.
            for (var frame = loops ? -2 * Signal.Rate : 0; frame < frames; frame++)
            {
                var source = 2 * (frame < 0 ? frame + frames : frame);
                dull += (line[tap] - dull) * brightness;
                line[tap] = (dry[source] + dry[source + 1]) / 2 + dull * feedback;
                if (++tap == line.Length) tap = 0;
                if (frame >= 0) samples[2 * frame + i % 2] += dull * wet;
            }
        }
    }
}
