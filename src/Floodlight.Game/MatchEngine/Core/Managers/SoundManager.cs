/*
 * Builds one sound source for each configured record when the manager is created, then plays or
 * stops them by number. The switch and the two volume properties only store a value, so
 * ApplyVolumes has to run after a change before it takes effect. A number without a source throws.
 */
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Audio;

namespace Floodlight.Game.MatchEngine.Core.Managers;

/// <summary>The sounds of the match engine, addressed by number.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public required IReadOnlyList<AudioSourceComponentDto> audioSourceComponents;

    readonly Dictionary<int, SoundSource> audioSources = [];

    public bool IsSoundEnabled { get; set; } = true;
    public float MusicVolume { get; set; } = 1;
    public float SoundVolume { get; set; } = 1;

    public void PlayAudioClip(int id) => SourceOf(id).Play();

    public void StopAudioClip(int id) => SourceOf(id).Stop();

    /// <summary>Brings every source into line with the switch and the two volumes.</summary>
    public void ApplyVolumes()
    {
        foreach (var record in audioSourceComponents)
        {
            var source = SourceOf(record.Id);
            // Worked out from the record rather than from the source, so repeated calls do not
            // compound: 0.5 in the record with a music volume of 0.4 gives 0.2 each time.
            source.Volume = record.Volume * (record.Soundype == SoundTypeEnum.Music ? MusicVolume : SoundVolume);
            source.Muted = !IsSoundEnabled;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var record in audioSourceComponents)
        {
            var source = new SoundSource { Clip = record.AudioClip, Loop = record.CanLoop, PlaysWhenEnabled = record.CanPlayOnAwake };
            // A second record with the same number throws here.
            audioSources.Add(record.Id, Object.Add(source));
        }

        ApplyVolumes();
    }

    SoundSource SourceOf(int id) =>
        audioSources.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"Audio source with id {id} couldn't be found");
}
