using Floodlight.Platform.Audio;
using Floodlight.Platform.Physics;
namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>Tells what a collider belongs to, by its own tag or its body's.</summary>
public static class Touches
{
    public static bool Is(Collider collider, string tag) => collider.Object.Tag == tag || collider.Body?.Object.Tag == tag;

    /// <summary>The ball's own collider, not the markers that ride on it.</summary>
    public static bool IsBall(Collider collider) => collider.Object.Tag == TrainingTags.Ball;

    public static void Play(Func<TrainingSoundManager, SoundClip> clip)
    {
        if (TrainingSoundManager.instance is { } sounds) sounds.playSound(clip(sounds));
    }

    public static int Level => TrainingLevelNumbers.Current;
}
