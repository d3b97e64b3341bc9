/*
 * Plays the clip of each cue once, on the sound source of its own object. Callers go through the
 * static instance with a null check, as it is empty until a component has been enabled.
 */
using Floodlight.Platform.Audio;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.App.Sound;

/// <summary>Plays the interface's clicks and the match cues of its scene.</summary>
public sealed class interactivesound : Component
{
    public static interactivesound? instance;

    public required SoundClip clicksound, backSound, clicking, selectionClicking;
    public required SoundClip footsound, punchsound, matchStart, midMatch, Win_Music;

    SoundSource adsource = null!;

    public void Click() => adsource.PlayOnce(clicksound);

    public void BackSound() => adsource.PlayOnce(backSound);

    public void clickingsound() => adsource.PlayOnce(clicking);

    public void SelectionClick() => adsource.PlayOnce(selectionClicking);

    public void MatchStart() => adsource.PlayOnce(matchStart);

    public void Play_Win_Music() => adsource.PlayOnce(Win_Music);

    public void MatchMid() => adsource.PlayOnce(midMatch);

    public void footplay() => adsource.PlayOnce(footsound);

    public void punchplay() => adsource.PlayOnce(punchsound);

    /// <summary>
    /// The last component enabled takes over the instance. The source is fetched here too, so a cue
    /// cannot play before this has run.
    /// </summary>
    protected override void OnEnabled() => (instance, adsource) = (this, Object.Get<SoundSource>());
}
