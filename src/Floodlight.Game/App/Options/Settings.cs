/*
 * Keeps two stored volumes in step with their sliders and on/off buttons. Each change goes through
 * Store, which saves it and redraws all the controls from the stored values, so the store and not
 * the slider is the source of truth.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Game.App.Options;

/// <summary>The volume panel of the menus and the arcade screens.</summary>
public sealed class Settings : Component
{
    public required Slider Slider_Music, Slider_Sound;
    public required SceneObject musicBtnOn, musicBtnOFF, soundBtnOn, soundBtnOFF;

    /// <summary>A slider reports changes made by code too, and those are not the player's.</summary>
    bool isShowing;

    public void Set_Music_Volume(Slider slider) => Store(PrefKeys.Music, slider.Value);

    /// <summary>The sound slider takes the music with it.</summary>
    public void Set_Sound_Volume(Slider slider)
    {
        var volume = slider.Value;
        Store(PrefKeys.Sound, volume);
        Store(PrefKeys.Music, volume);
    }

    public void settingMusicOnOff() => Toggle(PrefKeys.Music);

    /// <summary>
    /// Changes the sound alone, unlike the sound slider.
    /// </summary>
    public void settingSoundOnOff() => Toggle(PrefKeys.Sound);

    protected override void OnEnabled() => ShowStoredVolumes();

    void Toggle(string key)
    {
        interactivesound.instance?.Click();
        // The earlier level is not remembered: 0.4 goes to 0, and the next press gives 1.
        Store(key, Prefs.GetFloat(key) > 0 ? 0 : 1);
    }

    void Store(string key, float volume)
    {
        if (isShowing) return;

        Prefs.SetFloat(key, volume);
        ShowStoredVolumes();
    }

    void ShowStoredVolumes()
    {
        var (music, sound) = (Prefs.GetFloat(PrefKeys.Music), Prefs.GetFloat(PrefKeys.Sound));
        // Without this guard, showing music 0.2 and sound 0.8 could set off the sound slider's
        // handler and store 0.8 for the music too.
        isShowing = true;
        (Slider_Music.Value, musicBtnOn.Active, musicBtnOFF.Active) = (music, music > 0, music <= 0);
        (Slider_Sound.Value, soundBtnOn.Active, soundBtnOFF.Active) = (sound, sound > 0, sound <= 0);
        isShowing = false;
    }
}
