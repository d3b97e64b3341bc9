using Floodlight.Platform.Audio;
using Floodlight.Platform.Maths;
namespace Floodlight.Art.Sounds.Synthesis;

/// <summary>Makes and shapes single-channel sound. Times are in seconds, pitches in hertz; shaping works in place.</summary>
static class Signal
{
    public const int Rate = SoundClip.SampleRate;

    public static float[] Silence(float seconds) => new float[(int)(seconds * Rate)];

    public static float[] Noise(float seconds, int seed = 1)
    {
        var random = new RandomSource(seed);
        return Silence(seconds).Each((_, _) => random.Range(-1f, 1f));
    }

    public static float[] Sine(float seconds, Func<float, float> pitch) => Wave(seconds, pitch, (phase, _) => float.SinPi(2 * phase));

    /// <summary>A saw whose jump is rounded over one sample, which keeps it from aliasing.</summary>
    public static float[] Saw(float seconds, Func<float, float> pitch) => Wave(seconds, pitch, (phase, step) =>
        2 * phase - 1 + (phase < step ? Square(1 - phase / step) : phase > 1 - step ? -Square(1 - (1 - phase) / step) : 0));

    /// <summary>Something struck: sine partials that each die away over their own time.</summary>
    public static float[] Ring(float seconds, params (float Pitch, float Gain, float Decay)[] partials) => partials.Aggregate(
        Silence(seconds), (sum, partial) => sum.Plus(Sine(seconds, _ => partial.Pitch).Decay(partial.Decay), partial.Gain));

    /// <summary>A drum: a sine that drops quickly to its pitch.</summary>
    public static float[] Thump(float from, float to, float decay) =>
        Sine(decay * 6, time => to + (from - to) * MathF.Exp(-time / 0.02f)).Decay(decay);

    /// <summary>A puff of noise around one pitch.</summary>
    public static float[] Burst(float pitch, float decay, float sharpness = 1, int seed = 1) =>
        Noise(decay * 6, seed).BandPass(_ => pitch, sharpness).Decay(decay);

    /// <summary>The pitch of a MIDI note; 69 is the A at 440.</summary>
    public static float Pitch(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    extension(float[] signal)
    {
        public float Seconds => signal.Length / (float)Rate;

        /// <summary>Dies away exponentially, with edges just soft enough not to click.</summary>
        public float[] Decay(float time) => signal.Gain(at => MathF.Exp(-at / time)).Fade(0.001f, 0.01f);

        public float[] Fade(float rise, float fall) =>
            signal.Gain(at => Scalar.SmoothStep(0, rise, at) * Scalar.SmoothStep(0, fall, signal.Seconds - at));

        public float[] Gain(Func<float, float> gain) => signal.Each((sample, time) => sample * gain(time));

        /// <summary>Mixes another signal in; the result is longer if it has to be.</summary>
        public float[] Plus(float[] other, float gain = 1, float at = 0)
        {
            var start = (int)(at * Rate);
            var sum = signal;
            Array.Resize(ref sum, Math.Max(sum.Length, start + other.Length));
            for (var i = 0; i < other.Length; i++) sum[start + i] += other[i] * gain;
            return sum;
        }

        public float[] LowPass(Func<float, float> pitch, float sharpness = 0.7f) => Filter(signal, pitch, sharpness, band: false);

        public float[] BandPass(Func<float, float> pitch, float sharpness) => Filter(signal, pitch, sharpness, band: true);

        /// <summary>Folds the tail over the head with an equal-power fade, so that noise repeats without a seam.</summary>
        public float[] Looped(float seconds)
        {
            var loop = signal[..(int)(seconds * Rate)];
            var overlap = signal.Length - loop.Length;
            for (var i = 0; i < overlap; i++)
            {
                var (rising, falling) = float.SinCosPi(0.5f * i / overlap);
                loop[i] = loop[i] * rising + signal[loop.Length + i] * falling;
            }

            return loop;
        }

        float[] Each(Func<float, float, float> change)
        {
            for (var i = 0; i < signal.Length; i++) signal[i] = change(signal[i], i / (float)Rate);
            return signal;
        }
    }

    static float Square(float value) => value * value;

    static float[] Wave(float seconds, Func<float, float> pitch, Func<float, float, float> shape)
    {
        var phase = 0f;
        return Silence(seconds).Each((_, time) =>
        {
            var step = pitch(time) / Rate;
            phase += phase + step < 1 ? step : step - 1;
            return shape(phase, step);
        });
    }

    /// <summary>A state-variable filter, retuned every 32 samples.</summary>
    static float[] Filter(float[] signal, Func<float, float> pitch, float sharpness, bool band)
    {
        float bandState = 0, lowState = 0, g = 0;
        for (var i = 0; i < signal.Length; i++)
        {
            if (i % 32 == 0) g = float.TanPi(MathF.Min(pitch(i / (float)Rate) / Rate, 0.45f));
            var banded = (bandState + g * (signal[i] - lowState)) / (1 + g * (g + 1 / sharpness));
            var low = lowState + g * banded;
            (bandState, lowState) = (2 * banded - bandState, 2 * low - lowState);
            signal[i] = band ? banded / sharpness : low;
        }

        return signal;
    }
}
