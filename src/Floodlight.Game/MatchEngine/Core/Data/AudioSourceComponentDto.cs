/*
 * Pairs a clip and its id with playback settings, which default to a sound effect at volume 1 that
 * neither loops nor plays on awake.
 */
using Floodlight.Platform.Audio;

namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>One sound of the <see cref="Managers.SoundManager"/>.</summary>
public sealed record AudioSourceComponentDto(int Id, SoundClip AudioClip)
{
    public float Volume { get; init; } = 1;
    public SoundTypeEnum Soundype { get; init; } = SoundTypeEnum.Sfx;
    public bool CanLoop { get; init; }
    public bool CanPlayOnAwake { get; init; }
}
