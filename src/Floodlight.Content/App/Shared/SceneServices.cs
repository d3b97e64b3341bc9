using Floodlight.Art.Sounds;
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.App.Shared;

/// <summary>The shell's services that each scene has its own copy of.</summary>
public static class SceneServices
{
    /// <summary>Adds the interface sounds, and the payer of rewarded ads, which it returns.</summary>
    public static RewardManager Add() => new SceneObject("Scene services").With(
        new SoundSource(),
        new AudioPause { is_sound = true },
        new interactivesound
        {
            clicksound = InterfaceSounds.Click,
            backSound = InterfaceSounds.Back,
            clicking = InterfaceSounds.Select,
            selectionClicking = InterfaceSounds.Select,
            matchStart = PitchSounds.Whoosh,
            midMatch = PitchSounds.Whistle,
            footsound = PitchSounds.Kick,
            punchsound = PitchSounds.Save,
            Win_Music = InterfaceSounds.Win,
        }).Add(new RewardManager());

    public static void Click() => interactivesound.instance?.Click();

    public static void BackSound() => interactivesound.instance?.BackSound();

    /// <summary>A source of effects that follows the sound slider.</summary>
    public static SoundSource Speaker(SceneObject parent, SoundClip clip, bool playsWhenShown = false) => parent.AddChild(clip.Name)
        .With(new AudioPause { is_sound = true }).Add(new SoundSource { Clip = clip, PlaysWhenEnabled = playsWhenShown });
}
