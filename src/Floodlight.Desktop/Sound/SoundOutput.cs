/*
 * Plays a mixer's output through an SDL audio stream. The constructor opens the stream and
 * connects the mixer, and from then on SDL calls Feed whenever it wants more. The GC handle
 * carries this object through the native callback.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Floodlight.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Floodlight.Desktop.Sound;

/// <summary>Feeds the default sound device from a launch's mixer. Without a device the game runs silent.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    const int Channels = 2;
    const int BlockFrames = 512;

    readonly SDL_AudioStream* stream;
    readonly bool hasDriver;
    readonly SoundMixer? mixer;
    GCHandle self;

    public SoundOutput(SoundSystem sounds)
    {
        self = GCHandle.Alloc(this);
        hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = SoundClip.SampleRate };
        if (hasDriver) stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(self));
        if (stream == null)
        {
            Console.Error.WriteLine($"No sound device, so Floodlight runs silent ({SDL_GetError()}).");
            return;
        }

        // SDL opens the stream paused, so the mixer is in place before Feed can first run.
        mixer = sounds.Connect();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream != null) SDL_DestroyAudioStream(stream);
        if (hasDriver) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        // Freed only after the stream is destroyed, since Feed resolves this handle on every call.
        self.Free();
    }

    /// <summary>Runs on the device's thread, so a slow frame makes no gap in the sound.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint output, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int samples = BlockFrames * Channels;
        var mixer = ((SoundOutput)GCHandle.FromIntPtr(output).Target!).mixer!;
        var block = stackalloc float[samples];
        // Whole blocks of 4096 bytes are mixed, so a request for 5000 queues 8192. The stream
        // keeps the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= samples * sizeof(float))
        {
            mixer.Mix(new(block, samples));
            SDL_PutAudioStreamData(stream, (nint)block, samples * sizeof(float));
        }
    }
}
