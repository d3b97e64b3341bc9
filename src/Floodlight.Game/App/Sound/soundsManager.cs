/*
 * Switches the music by activating one of two objects, or neither for a cut scene, and plays
 * effects through a separate source. Each frame it also writes the two toggles as volumes into the
 * preferences, from which AudioSourceVolumeHandler sets its sources.
 */
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
namespace Floodlight.Game.App.Sound;

/// <summary>The music and effects of the challenge modes, kept across scenes. Turns their two toggles into volumes.</summary>
public sealed class soundsManager : Component
{
    /// <summary>
    /// Also the level that AudioSourceVolumeHandler falls back on while no music volume is stored.
    /// </summary>
    public const float MusicLevel = 0.8f;

    public static soundsManager? instance;

    public required SoundSource soundSource;

    /// <summary>Each carries a music source that plays while it is active.</summary>
    public required SceneObject mainMenu, gameplay;

    public required SoundClip GameplayClip;
    public required SoundClip[] MainMenuClips;
    public required SoundClip winsound, failsound, btnsound, kickSounds, breakSounds, backSounds, goalSounds, SpinButtonSound;

    public void playMainMenuSound()
    {
        // The clip is set before the object is activated, so that the music starts with the new
        // pick.
        mainMenu.Get<SoundSource>().Clip = Dice.Cosmetic.Pick(MainMenuClips);
        (mainMenu.Active, gameplay.Active) = (true, false);
    }

    public void playGamePlaySound() => (mainMenu.Active, gameplay.Active) = (false, true);

    public void ChangeGameplaySound(SoundClip clip) => gameplay.Get<SoundSource>().Play(clip);

    public void ResetGameplaySound() => ChangeGameplaySound(GameplayClip);

    public void CutSceneSound() => (mainMenu.Active, gameplay.Active) = (false, false);

    public void playRandomSound(SoundClip clip) => soundSource.PlayOnce(clip);

    protected override void OnCreated() => this.KeepIfFirst(ref instance);

    protected override void OnFrame()
    {
        // A toggle that was never stored counts as on, giving 0.8 for music and 1 for effects.
        // Both volumes are rewritten every frame, so a change must go through the toggles to last.
        Prefs.SetFloat(PrefKeys.MusicVolume, Prefs.GetFlag(PrefKeys.MusicOn, true) ? MusicLevel : 0);
        Prefs.SetFloat(PrefKeys.EffectsVolume, Prefs.GetFlag(PrefKeys.SoundOn, true) ? 1 : 0);
    }
}
