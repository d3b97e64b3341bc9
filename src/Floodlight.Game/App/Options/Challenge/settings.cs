/*
 * Ties the challenge panel's controls to stored preferences: the setters save what a control
 * shows, OnStarted loads the sliders once, and OnFrame keeps the toggles equal to the store.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Controls;
namespace Floodlight.Game.App.Options.Challenge;

/// <summary>The settings panel of the challenge modes: music and sound toggles, and the sensitivity of the swipe.</summary>
public sealed class settings : Component
{
    public required Toggle MusicToggle, SoundToggle;
    public required Slider SensitivityX, SensitivityY;

    /// <summary>
    /// Must run in the same frame as the player's change, before OnFrame puts the stored value back
    /// into the toggle.
    /// </summary>
    public void SetMusicStatus() => Prefs.SetFlag(PrefKeys.MusicOn, MusicToggle.IsOn);

    public void SetSoundStatus() => Prefs.SetFlag(PrefKeys.SoundOn, SoundToggle.IsOn);

    public void ChangeXSensitivity() => Prefs.SetFloat(PrefKeys.SwipeAcross, SensitivityX.Value);

    public void ChangeYSensitivity() => Prefs.SetFloat(PrefKeys.SwipeUp, SensitivityY.Value);

    /// <summary>
    /// Both values are read before either slider is set. A sensitivity never stored counts as 1.
    /// </summary>
    protected override void OnStarted() =>
        (SensitivityX.Value, SensitivityY.Value) = (Prefs.GetFloat(PrefKeys.SwipeAcross, 1), Prefs.GetFloat(PrefKeys.SwipeUp, 1));

    protected override void OnFrame() =>
        (MusicToggle.IsOn, SoundToggle.IsOn) = (Prefs.GetFlag(PrefKeys.MusicOn, true), Prefs.GetFlag(PrefKeys.SoundOn, true));
}
