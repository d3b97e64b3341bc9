/*
 * Sets up what the scenes rely on. Prepare works on the world's resources and preferences, while
 * BuildServices fills the current scene with objects for analytics, the ad timer, the reminder,
 * ads and music. The boot scene calls BuildServices itself; a launch that opens another scene goes
 * through SkipBoot, which calls it and then fills in missing choices. Calling both in one launch
 * would make a second set of these objects.
 */
using Floodlight.Art.Sounds;
using Floodlight.Art.Sounds.Music;
using Floodlight.Content.App.Ads;
using Floodlight.Content.App.Profile;
using Floodlight.Content.App.Teams;
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Boot;
using Floodlight.Game.App.Profile;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;

namespace Floodlight.Content.App;

/// <summary>What every launch begins with: the resources, a store that can be trusted, and the services that outlive scenes.</summary>
public static class Launch
{
    /// <summary>Seconds of play before a forced ad, until the remote configuration says otherwise.</summary>
    const int ForcedAdSeconds = 30;

    public static void Prepare(World world)
    {
        NationalTeams.Register(world.Resources);
        world.Preferences.Enforce(StoredValues.Rules);
    }

    /// <summary>For a launch that opens some scene other than the boot scene. Choices that are already stored are kept.</summary>
    public static void SkipBoot()
    {
        BuildServices();
        if (WeatherChoice.Current is null) WeatherChoice.Choose(PrefKeys.Day);
        // Reading with a fallback of 1 and writing the result back gives a missing volume a stored
        // value: 0.4 stays 0.4, and nothing stored becomes 1.
        foreach (var volume in (string[])[PrefKeys.Music, PrefKeys.Sound]) Prefs.SetFloat(volume, Prefs.GetFloat(volume, 1));
    }

    public static void BuildServices()
    {
        new SceneObject("Watchdogs").With(new DisableDebugLogs(), new MemoryManager());
        new SceneObject("Analytics")
            .With(new FirebaseInitializer(), new events_manager(), new AttributionTracker(), new DataCarrier());
        // The interval and the running timer start from the same number, so the first forced ad
        // has the full wait before it.
        new SceneObject("Ad timer").Add(new TimerClass { GamePlayAdInterval = ForcedAdSeconds, AdsTimer = ForcedAdSeconds });
        new SceneObject("Reminder").Add(new MobileNotification
        {
            Title = "The floodlights are on",
            description = "Your daily reward and a free spin are waiting.",
        });
        AdService.Build();
        MenuMusic();
        ChallengeMusic();
        Avatar.Publish(People.Pictures);
    }

    static void MenuMusic()
    {
        var music = new SceneObject("Menu music");
        // The source is added disabled, so the loop stays silent until something enables it, and
        // PlaysWhenEnabled then starts it.
        music.With(new SoundSource { Clip = Themes.MenuLoop, Loop = true, PlaysWhenEnabled = true, Enabled = false },
            new mainsoundss { music = music });
    }

    static void ChallengeMusic()
    {
        var root = new SceneObject("Challenge sounds").With(new AudioSourceVolumeHandler { isSFX = true });
        // The initializer runs before the manager is added, so its source and both tracks already
        // exist when it joins the root.
        root.Add(new soundsManager
        {
            soundSource = root.Add(new SoundSource()),
            mainMenu = Track(root, "Menu", Themes.MenuLoop),
            gameplay = Track(root, "Play", Themes.PlayLoop),
            GameplayClip = Themes.PlayLoop,
            MainMenuClips = [Themes.MenuLoop],
            winsound = InterfaceSounds.Win,
            failsound = InterfaceSounds.Lose,
            btnsound = InterfaceSounds.Click,
            backSounds = InterfaceSounds.Back,
            SpinButtonSound = InterfaceSounds.Select,
            kickSounds = PitchSounds.Kick,
            breakSounds = PitchSounds.Smash,
            goalSounds = CrowdSounds.Cheer,
        });
    }

    /// <summary>
    /// An inactive child at volume 0: the loop starts when the child is made active, and is heard
    /// once its volume is raised.
    /// </summary>
    static SceneObject Track(SceneObject root, string name, SoundClip clip) => new SceneObject(name, root) { Active = false }.With(
        new SoundSource { Clip = clip, Loop = true, PlaysWhenEnabled = true, Volume = 0 },
        new AudioSourceVolumeHandler { isMusic = true });
}
