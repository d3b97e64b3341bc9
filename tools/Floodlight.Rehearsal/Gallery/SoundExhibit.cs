/*
 * Writes each clip of the library to a WAV file of its own, as a 44-byte header followed by the
 * samples.
 */
using Floodlight.Art.Sounds;
using Floodlight.Platform.Audio;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>Every sound, as a 16-bit WAV file.</summary>
sealed class SoundExhibit : IExhibit
{
    const short Pcm = 1, Bits = 16;

    public void Show(Studio studio)
    {
        foreach (var clip in SoundLibrary.All) studio.Write($"{clip.Name}.wav", path => Save(clip, path));
    }

    static void Save(SoundClip clip, string path)
    {
        // One sample for each channel: a stereo frame takes 4 bytes.
        var frameBytes = clip.Channels * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The RIFF size leaves out its own 8 bytes: 44 - 8 = 36, plus the samples.
        file.Write(36 + clip.Frames * frameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write((short)clip.Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(clip.Frames * frameBytes);
        // Scales -1..1 to 16 bits, cutting the fraction: 0.5 becomes 16383.
        foreach (var sample in clip.Samples) file.Write((short)(sample * short.MaxValue));
    }
}
