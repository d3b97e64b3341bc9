using Floodlight.Platform.Audio;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.Arcade.Training;

/// <summary>Plays the training levels' one-shot sounds on one source.</summary>
public sealed class TrainingSoundManager : Component
{
    public static TrainingSoundManager? instance;

    public required SoundSource source;
    public required SoundClip kick, netBallHit, particleTriggerSound, blueLineTriggerSound, whistle;

    public void playSound(SoundClip clip) => source.PlayOnce(clip);

    /// <summary>The foot meeting the ball, for every footballer of the training.</summary>
    public static void PlayKick()
    {
        if (instance is { } sounds) sounds.playSound(sounds.kick);
    }

    protected override void OnCreated()
    {
        if (!instance.Exists) instance = this;
    }
}
