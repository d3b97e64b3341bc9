using System.Numerics;
using Floodlight.Art.Motions;
using Floodlight.Game.Arcade.Training;
using Floodlight.Platform.Animation;

namespace Floodlight.Content.Arcade.Training;

/// <summary>The motions of the training footballers, keepers and runners, under the names that the rules use.</summary>
static class TrainingMoves
{
    /// <summary>Metres a second: walking, sprinting (twice as fast) and the runners' pace.</summary>
    public const float WalkPace = 5, RunnerPace = 5;

    const string Idle = "Idle", Stand = "Stand";
    const float Blend = 0.15f;

    /// <summary>Where the ball sits at a trainee's feet, and the top of the trick's flick, in his own metres.</summary>
    public static readonly Vector3 Feet = new(0, TrainingKit.BallRadius, 0.8f), FlickTop = new(0, 2.5f, 1.3f);

    public static AnimationController Trainee { get; } = new AnimationController()
        .State(Idle, Idles.Rest, Go.To(TrainingClips.Walk).If(TrainingClips.Walk).Over(Blend))
        .State(TrainingClips.Walk, Gaits.At(WalkPace), Go.To(Idle).Unless(TrainingClips.Walk).Over(Blend))
        .State(TrainingClips.Sprint, Gaits.At(2 * WalkPace), Go.To(Idle).AtEnd().Over(0.1f))
        .State(TrainingClips.Tackle, Duels.SlideTackle, Go.To(Idle).AtEnd().Over(0.2f))
        .State(TrainingClips.Kick, Kicks.Shot, Go.To(Idle).AtEnd().Over(0.2f))
        .State(TrainingClips.Trick, Flick, Go.To(Idle).AtEnd().Over(0.2f));

    /// <summary>The plain footballer's: he walks while "Walk" is set and shoots when "Kick" is.</summary>
    public static AnimationController Striker { get; } = new AnimationController()
        .State(Idle, Idles.Rest, Go.To(TrainingClips.Walk).If(TrainingClips.Walk).Over(Blend), Go.To(TrainingClips.KickFlag).If(TrainingClips.KickFlag).Over(0.1f))
        .State(TrainingClips.Walk, Gaits.At(WalkPace), Go.To(Idle).Unless(TrainingClips.Walk).Over(Blend), Go.To(TrainingClips.KickFlag).If(TrainingClips.KickFlag).Over(0.1f))
        .State(TrainingClips.KickFlag, Kicks.Shot, Go.To(Idle).AtEnd().Over(0.2f));

    public static AnimationController Keeper { get; } = new AnimationController()
        .State(Stand, Keeping.Stance,
            Go.To(TrainingClips.DiveRight).If(TrainingClips.DiveRight).Over(0.05f), Go.To(TrainingClips.DiveLeft).If(TrainingClips.DiveLeft).Over(0.05f))
        .State(TrainingClips.Jump, Idles.WallJump, Go.To(Stand).AtEnd().Over(0.2f))
        .State(TrainingClips.DiveRight, Dives.HighNear, Go.To(Stand).Unless(TrainingClips.DiveRight).Over(0.4f))
        .State(TrainingClips.DiveLeft, Dives.HighNear.Mirrored, Go.To(Stand).Unless(TrainingClips.DiveLeft).Over(0.4f));

    /// <summary>He waits on his toes until his rules first play a run.</summary>
    public static AnimationController Runner { get; } = new AnimationController()
        .State(Stand, Idles.Alert)
        .State(TrainingClips.Sprint, Gaits.At(2 * RunnerPace))
        .State(TrainingClips.Walk, Gaits.At(RunnerPace));

    /// <summary>Turns a ball's model over and over while it is enabled.</summary>
    public static AnimationController Rolling { get; } = new AnimationController()
        .State("Roll", new AnimationClip("Roll", 0.6f) { Loops = true }.WithTrack((model, time) => model.LocalEulerAngles = new(time / 0.6f * 360, 0, 0)));

    /// <summary>The kick-up, with the point at which the ball is held lifted up in front of his face and back down.</summary>
    static AnimationClip Flick => Kicks.KickUp.Moving(new((0, Feet), (0.3f, Feet), (0.75f, FlickTop), (1.3f, Feet), (Kicks.KickUp.Length, Feet)), "Kick point");
}
