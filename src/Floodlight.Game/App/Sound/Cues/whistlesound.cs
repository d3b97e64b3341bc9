using Floodlight.Platform.Audio;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.App.Sound.Cues;

/// <summary>Plays a clip when one of the player's footballers enters its trigger.</summary>
public sealed class whistlesound : Component, ITriggerEntered
{
    public required SoundClip clip;
    public required SoundSource source;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == "PlayerTeam1") source.Play(clip);
    }
}
