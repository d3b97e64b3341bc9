/*
 * Creates a child source the first time a sound is asked for and keeps it in a dictionary, so
 * later plays reuse the loaded clip.
 */
using Floodlight.Platform.Audio;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.Shooting.Penalty.Goal;

/// <summary>Plays one-shot sounds from the resources, each on a source of its own.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager? share { get; private set; }

    public bool effectsOn = true;

    readonly Dictionary<SOUND_NAME, SoundSource> sources = [];

    /// <summary>
    /// Each member's name is also its resource name under Sound, so renaming one changes what is
    /// loaded.
    /// </summary>
    public enum SOUND_NAME { ball_hit_bar }

    public void playSoundSFX(SOUND_NAME type)
    {
        if (!sources.TryGetValue(type, out var source))
            source = sources[type] = Object.AddChild($"{type}").Add(new SoundSource { Clip = Resources.Load<SoundClip>($"Sound/{type}") });

        // Read at each play, so a changed setting takes effect at the next one.
        source.Muted = !effectsOn;
        source.Play();
    }

    protected override void OnCreated() => share = this;
}
