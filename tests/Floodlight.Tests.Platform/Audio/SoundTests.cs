/*
 * Plays sounds from one speaker and checks how long they last and how loud they come out. The
 * timing tests connect no mixer and only ask whether the source is playing as the stage waits. The
 * loudness tests connect one, play clips of constant level and read the settled output, so the
 * expected volume is plain multiplication.
 */
using Floodlight.Platform.Audio;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Platform.Audio;

public sealed class SoundTests : IDisposable
{
    readonly Stage stage = new();
    /// <summary>
    /// Field initialisers run in text order, so the stage is there before the speaker is made.
    /// </summary>
    readonly SoundSource source = new SceneObject("Speaker").Add(new SoundSource());

    public void Dispose() => stage.Dispose();

    [Fact]
    public void HeadlessAClipLastsItsLengthAndIsNeverMade()
    {
        source.Clip = new("Whistle", 1, _ => Assert.Fail("Nothing can hear it."), loops: true);
        source.Loop = true;
        source.Play();
        // With game time stopped, the sound must still run on the time that the stage waits.
        Time.Scale = 0;

        stage.Wait(2.5f);
        // At 2.5 s the third pass is half done. Turning the loop off lets that pass finish, so the
        // source plays at 2.9 s and is silent at 3.1 s.
        source.Loop = false;
        stage.Wait(0.4f);
        Assert.True(source.IsPlaying);
        stage.Wait(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AClipThatIsNotALoopPlaysOnceOnALoopingSource()
    {
        source.Loop = true;
        source.Play(new SoundClip("Jingle", 1, _ => { }));

        stage.Wait(0.9f);
        Assert.True(source.IsPlaying);
        stage.Wait(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void VolumesMultiplyAndTheBackgroundIsSilent()
    {
        var mixer = stage.World.Sounds.Connect();
        (source.Loop, source.Volume, Listener.Volume) = (true, 0.5f, 0.5f);
        source.Play(Level(0.8f));
        // 0.8 × 0.5 × 0.5 = 0.2: clip, source and listener multiply.
        Assert.Equal(0.2f, Settled(mixer), 0.001f);

        stage.World.SetBackground(BackgroundCause.Minimised, true);
        Assert.Equal(0, Settled(mixer));
        stage.World.SetBackground(BackgroundCause.Minimised, false);
        Assert.Equal(0.2f, Settled(mixer), 0.001f);

        source.Object.Active = false;
        Assert.Equal(0, Settled(mixer));
    }

    [Fact]
    public void ManyLoudSoundsDoNotClip()
    {
        var mixer = stage.World.Sounds.Connect();
        // Merely added, ten clips of level 1 would reach 10, yet the output must stay below 1.
        for (var i = 0; i < 10; i++) source.PlayOnce(Level(1));
        Assert.InRange(Settled(mixer), 0.9f, 0.999f);
    }

    static SoundClip Level(float level)
    {
        var clip = new SoundClip("Level", 1, samples => Array.Fill(samples, level));
        // Reading the samples makes them now, before the mixer asks for them.
        Assert.NotEmpty(clip.Samples);
        return clip;
    }

    /// <summary>The output once the fades of a change are over.</summary>
    float Settled(SoundMixer mixer)
    {
        var buffer = new float[2048];
        // The step carries the change to the mixer, the first mix takes up its fade, and the last
        // sample of the second lies beyond it.
        stage.Step();
        mixer.Mix(buffer);
        mixer.Mix(buffer);
        return buffer[^1];
    }
}
