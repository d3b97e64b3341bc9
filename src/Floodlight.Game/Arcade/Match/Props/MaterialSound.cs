/*
 * Plays its clip when an object with the ball's tag strikes faster than LoudestSilentHit.
 */
using Floodlight.Platform.Audio;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.Arcade.Match.Props;

/// <summary>Sounds when the ball strikes its object.</summary>
public sealed class MaterialSound : Component, IContactBegan
{
    /// <summary>Metres a second.</summary>
    const float LoudestSilentHit = 2;

    public required SoundClip clip;
    public required SoundSource source;

    public void OnContactBegan(Collision collision)
    {
        // The length ignores direction, and the bound is strict: a hit at exactly 2 stays silent,
        // 2.1 sounds.
        if (collision.Object.Tag == ArcadeTags.Ball && collision.RelativeVelocity.Length() > LoudestSilentHit) source.Play(clip);
    }
}
