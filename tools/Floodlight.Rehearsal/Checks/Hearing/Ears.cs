using Floodlight.Game.App.Progress;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Hosting;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Checks.Hearing;

/// <summary>
/// Renders what a player would hear, frame by frame, with no sound device, and judges it: each <see cref="Cues">cue</see>
/// is heard within a few frames, a sound that is not made to repeat is not heard again after its end, and no play scene
/// falls silent.
/// </summary>
public sealed class Ears : IWitness
{
    /// <summary>Frames between a cue and the start of its sound, either way: a tenth of a second.</summary>
    const int CueFrames = 6;

    /// <summary>Frames by which a score may count a goal after the ball went in and the crowd answered.</summary>
    const int ScoreLag = 30;

    /// <summary>Seconds of quiet in a play scene that a player notices. The training drills have no crowd or music under them
    /// and fall quiet between their own sounds, so that only the scenes with a bed of sound are judged.</summary>
    const double LongestSilence = 4;

    /// <summary>The ways on from a result, whose card may stand in quiet once its jingle is over: play is done there.</summary>
    static readonly string[] WaysOn = ["Next", "Retry", "Try again", "Play again", "Collect"];

    /// <summary>A frame whose loudest sample is below this is silent: some 80 dB below full scale.</summary>
    const float Silent = 1e-4f;

    /// <summary>Where play is. A payout there is the result's, counted up on its card while its jingle plays, so that only
    /// payouts elsewhere, in the menus and shops, are cues.</summary>
    static readonly string[] PlayScenes =
    [
        SceneNames.Penalty, SceneNames.FutsalPenalties, SceneNames.TrainingLevels, SceneNames.ArcadeMatch, SceneNames.TutorialMatch,
        SceneNames.TrainingTasks, SceneNames.FullMatch,
    ];

    readonly Mix mix = new();
    readonly List<(long Start, SoundClip Clip)> begun = [];
    readonly List<(string Cue, long At, string Moment)> awaited = [];
    Cues cues = new();
    SoundMixer? mixer;
    World? world;
    double? quietSince;

    public void Launched(World launched)
    {
        (world, mixer, cues) = (launched, launched.Sounds.Connect(), new Cues());
        begun.Clear();
        awaited.Clear();
        quietSince = null;
        launched.Sounds.Played += clip =>
        {
            _ = clip.Samples; // made now, so that the mixer plays it from its first sample
            begun.Add((mix.Rendered, clip));
        };
    }

    public void Stepped(Driver driver)
    {
        var frame = (int)MathF.Round(driver.Setup.FrameSeconds * SoundClip.SampleRate);
        var start = mix.Rendered;
        var loudest = mix.Add(mixer!, frame);
        var scene = Platform.Scenes.Scene.Name;
        var moment = $"in '{scene}' at {driver.GameSeconds:0.00} s";

        foreach (var cue in cues.Of(driver.Setup.FrameSeconds).Where(cue => cue != Cues.Payout || !PlayScenes.Contains(scene)))
            awaited.Add((cue, start, moment));
        JudgeCues(frame);
        JudgeEnds(frame, moment);

        var held = world!.Sounds.IsPaused || world.InBackground;
        quietSince = !PlayScenes.Contains(scene) || scene == SceneNames.TrainingLevels || held || loudest >= Silent || WaysOn.Any(driver.CanTap)
            ? null
            : quietSince ?? driver.GameSeconds;
        if (quietSince is not { } since || driver.GameSeconds - since <= LongestSilence) return;

        throw new RehearsalFailure($"Silence {moment}: nothing has been heard in play since {since:0.00} s.");
    }

    /// <summary>A cue is met by a sound that begins no more than <see cref="CueFrames"/> from it, and is heard.</summary>
    void JudgeCues(int frame)
    {
        for (var i = awaited.Count - 1; i >= 0; i--)
        {
            var (cue, at, moment) = awaited[i];
            var earliest = at - (cue == Cues.Goal ? ScoreLag : CueFrames) * frame;
            var window = begun.Where(sound => sound.Start >= earliest && sound.Start <= at + CueFrames * frame).ToList();
            if (window.Any(sound => mix.Holds(sound.Clip, sound.Start) == true))
                awaited.RemoveAt(i);
            else if (mix.Rendered > at + CueFrames * frame + Mix.Opening && window.All(sound => mix.Holds(sound.Clip, sound.Start) == false))
            {
                var began = window.Count == 0
                    ? "no sound began"
                    : $"only {string.Join(", ", window.Select(sound => $"'{sound.Clip}'"))} began, too quiet to stand out of the mix,";
                throw new RehearsalFailure($"The {cue} {moment} was not heard: {began} within {CueFrames} frames of it.");
            }
        }
    }

    /// <summary>
    /// A sound that is not made to repeat, by its name, must not be heard again after its end unless it was played again: so
    /// a jingle made as a loop by mistake fails, as well as one that a looping source repeats.
    /// </summary>
    void JudgeEnds(int frame, string moment)
    {
        for (var i = begun.Count - 1; i >= 0; i--)
        {
            var (start, clip) = begun[i];
            var end = start + clip.Frames;
            if (mix.Rendered < end + Mix.Opening) continue;

            begun.RemoveAt(i);
            if (clip.Name.EndsWith("-loop", StringComparison.Ordinal)) continue;
            if (begun.Exists(other => other.Clip == clip && Math.Abs(other.Start - end) <= frame)) continue;
            if (mix.Holds(clip, end, Mix.Plain) == true)
                throw new RehearsalFailure(
                    $"'{clip}' begins again {moment}, at its own end: only music and ambience may loop, and a jingle plays once.");
        }
    }
}
