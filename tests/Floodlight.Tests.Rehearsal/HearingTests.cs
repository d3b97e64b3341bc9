/*
 * Tests the two judgements made on the game's sound. The first mixes a kick over looping noise by
 * hand and asks Mix whether the kick stands out. The second has Ears watch a driven game, where a
 * jingle that starts over must end the wait with a RehearsalFailure. Both make their clips with
 * Fill.
 */
using Floodlight.Art.Sounds;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Scenes;
using Floodlight.Rehearsal.Checks.Hearing;
using Floodlight.Rehearsal.Driving;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Rehearsal;

public sealed class HearingTests
{
    /// <summary>Whether a kick is heard, at a volume and over a steady noise of some level.</summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0.3f, 0.05f, true)]
    [InlineData(0.01f, 0, false)]
    [InlineData(0.2f, 0.9f, false)]
    public void ASoundIsHeardOnlyWhenItStandsOutOfTheMix(float volume, float noise, bool heard)
    {
        using var stage = new Stage();
        var mixer = stage.World.Sounds.Connect();
        var source = new SceneObject("Speaker").Add(new SoundSource());
        var bed = new SoundClip("noise-loop", 1, samples => Fill(samples, noise));
        (source.Loop, source.Clip) = (true, bed);
        source.Play();
        source.PlayOnce(PitchSounds.Kick, volume);
        // The results are thrown away, so these reads serve only for their side effect, ahead of
        // the first mixing.
        _ = PitchSounds.Kick.Samples;
        _ = bed.Samples;

        var mix = new Mix();
        // Ten frames of a sixtieth of a second make a sixth of a second of sound.
        for (var frame = 0; frame < 10; frame++) mix.Add(mixer, SoundClip.SampleRate / 60);

        Assert.Equal(heard, mix.Holds(PitchSounds.Kick, 0));
    }

    /// <summary>A jingle on a looping source, made as a loop by mistake or played once as it should be.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AJingleThatRepeatsFailsTheRun(bool madeAsALoop)
    {
        using var game = new Driver(new Setup { Scene = SceneNames.MainMenu });
        game.Watch(new Ears());
        game.Step();
        var jingle = new SoundClip("jingle", 1, samples => Fill(samples, 0.5f), loops: madeAsALoop);
        // The source loops in both cases, so only the clip's own flag decides the outcome.
        new SceneObject("Speaker").Add(new SoundSource { Loop = true }).Play(jingle);

        // One second beyond the clip's length leaves time for a second start to be noticed.
        var run = Record.Exception(() => game.Wait(jingle.Seconds + 1));

        if (madeAsALoop) Assert.Contains("'jingle' begins again", Assert.IsType<RehearsalFailure>(run).Message);
        else Assert.Null(run);
    }

    static void Fill(float[] samples, float level)
    {
        var noise = new Random(7);
        // Samples run from -level up to just under level, and the fixed seed makes them the same
        // on each run.
        for (var i = 0; i < samples.Length; i++) samples[i] = level * (2 * noise.NextSingle() - 1);
    }
}
