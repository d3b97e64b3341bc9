using Floodlight.Platform.Maths;

namespace Floodlight.Platform.Audio;

/// <summary>One playing of a clip. The game sets how it sounds; the mixer's thread reads that and keeps its own place.</summary>
sealed class Voice(SoundClip clip)
{
    /// <summary>A change from silence to full volume takes 10 ms, which is too slow to click.</summary>
    const float GainStep = 1f / (SoundClip.SampleRate / 100);

    public volatile float Gain;
    public volatile float Pitch = 1;
    public volatile bool Loops;
    public volatile bool IsStopped;

    double position;
    float heardGain = float.NaN;

    /// <summary>Adds the next stretch to a stereo buffer. False once there is nothing left to hear.</summary>
    public bool MixInto(Span<float> stereo)
    {
        if (clip.SamplesIfReady is not { } samples) return !IsStopped;

        var (frames, channels, step, loops) = (clip.Frames, clip.Channels, Pitch, Loops);
        var target = IsStopped ? 0 : Gain;
        if (float.IsNaN(heardGain)) heardGain = target;

        for (var i = 0; i < stereo.Length; i += 2, position += step)
        {
            if (position >= frames && !loops) return false;
            if (position >= frames) position %= frames;

            var frame = (int)position;
            var next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            var blend = (float)(position - frame);
            heardGain = Scalar.MoveTowards(heardGain, target, GainStep);
            stereo[i] += heardGain * float.Lerp(samples[frame * channels], samples[next * channels], blend);
            stereo[i + 1] += heardGain * float.Lerp(samples[(frame + 1) * channels - 1], samples[(next + 1) * channels - 1], blend);
        }

        return !IsStopped || heardGain > 0;
    }
}
