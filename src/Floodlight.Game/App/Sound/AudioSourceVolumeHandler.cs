using Floodlight.Game.App.Progress;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
namespace Floodlight.Game.App.Sound;

/// <summary>Makes every source on its object follow the music or the effects toggle of the challenge modes.</summary>
public sealed class AudioSourceVolumeHandler : Component
{
    public bool isMusic, isSFX;

    SoundSource[] myAudio = [];

    protected override void OnStarted() => myAudio = [.. Object.Components.OfType<SoundSource>()];

    protected override void OnFrame()
    {
        if (!isMusic && !isSFX) return;

        var volume = isMusic
            ? Prefs.GetFloat(PrefKeys.MusicVolume, soundsManager.MusicLevel)
            : Prefs.GetFloat(PrefKeys.EffectsVolume, 1);
        foreach (var source in myAudio) source.Volume = volume;
    }
}
