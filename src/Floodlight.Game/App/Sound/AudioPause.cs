using Floodlight.Game.App.Progress;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
namespace Floodlight.Game.App.Sound;

/// <summary>Makes the source on its object follow the music or the sound slider of the settings panel.</summary>
public sealed class AudioPause : Component
{
    public bool is_music, is_sound;

    SoundSource audio_source = null!;

    protected override void OnEnabled()
    {
        audio_source = Object.Get<SoundSource>();
        if ((is_music && Prefs.GetFloat(PrefKeys.Music) <= 0) || (is_sound && Prefs.GetFloat(PrefKeys.Sound) <= 0))
            audio_source.Volume = 0;
    }

    protected override void OnFrame()
    {
        if (is_music) audio_source.Volume = Prefs.GetFloat(PrefKeys.Music);
        if (is_sound) audio_source.Volume = Prefs.GetFloat(PrefKeys.Sound);
    }
}
