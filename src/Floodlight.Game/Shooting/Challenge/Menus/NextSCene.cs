/*
 * Runs a cut-scene clock beside a background load of the play scene. Enabling the component zeroes
 * the clock and restores normal time, starting it fits effects, lights and scenery to the device
 * tier and begins the load, and each frame compares clock and load progress before letting the new
 * scene open. The two sides meet in the clock field and the load handle, which stays null until
 * the loader has run.
 */
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Challenge.Menus;

/// <summary>Plays the entry cut scene while the level's play scene loads behind it, and opens it when both are done.</summary>
public sealed class NextSCene : Component
{
    /// <summary>Seconds of the cut scene; a skip sets the clock past them.</summary>
    const float CutSceneSeconds = 14.2f, Skipped = 15;

    public float sceneLoaderEnabledTime;
    public PostProcessing[] Cams = [];
    public Light[] Lights = [];
    public SceneObject[] HighEndData = [], DisableOn2GbOnly = [];

    BackgroundLoad? load;

    public void SkipButton()
    {
        soundsManager.instance?.playRandomSound(soundsManager.instance.btnsound);
        // Moves the clock past 14.2 without opening anything itself, so a skip still waits for the
        // load to be ready.
        sceneLoaderEnabledTime = Skipped;
    }

    protected override void OnEnabled()
    {
        (sceneLoaderEnabledTime, Time.Scale) = (0, 1);
        soundsManager.instance?.CutSceneSound();
    }

    protected override void OnStarted()
    {
        var tier = BasicFunctions.DetectDeviceGraphicsQuality();
        foreach (var effect in Cams) effect.Enabled = tier >= 5;
        foreach (var light in Lights) light.CastsShadows = tier >= 7;
        foreach (var item in HighEndData) item.Active = tier >= 5;
        var store = save_data.instance;
        // Elsewhere than in futsal penalties these objects keep the state that the scene gave
        // them.
        if (store.GameType == ChallengeRules.Futsal && store.ModeID == ChallengeRules.Penalty)
            foreach (var item in DisableOn2GbOnly) item.Active = tier >= 3;
        Run(Load());
    }

    protected override void OnFrame()
    {
        sceneLoaderEnabledTime += Time.Delta;
        if (load == null) return;

        // The clock stops at exactly the limit, which the next line's comparison accepts.
        if (sceneLoaderEnabledTime > CutSceneSeconds) sceneLoaderEnabledTime = CutSceneSeconds;
        if (load.Progress >= BackgroundLoad.Ready && sceneLoaderEnabledTime >= CutSceneSeconds) load.AllowActivation = true;
    }

    IEnumerable<Wait> Load()
    {
        yield return Wait.NextFrame;
        var (store, mode) = (save_data.instance, save_data.instance.ModeID);
        // For a mode outside this range load stays null, and OnFrame then opens no scene.
        if (mode is < ChallengeRules.Training or > ChallengeRules.Penalty) yield break;

        // Launch adds one to this count with each kick, so it has to start at zero.
        if (mode == ChallengeRules.Penalty) Prefs.SetInt(ChallengeKeys.PenaltyCount, 0);
        load = Scene.LoadInBackground(ChallengeRules.PlayScene(store.GameType == ChallengeRules.Futsal ? 1 : 0, mode));
        // Holds the loaded scene back until OnFrame finds the cut scene over as well.
        load.AllowActivation = false;
    }
}
