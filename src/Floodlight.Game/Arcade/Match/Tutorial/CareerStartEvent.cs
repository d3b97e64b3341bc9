/*
 * Delays play until the opening flight is over and logs the level's start. OnStarted switches
 * CoreGame and MyCamera off and reports at once; HandOver follows after IntroSeconds and switches
 * play on. The object must carry CoreGame, Animator and CameraScript, while the arrows and the
 * instructions are optional.
 */
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match.Cameras;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Arcade.Match.Tutorial;

/// <summary>Holds the match controller back during the camera's opening flight, and reports the start of the level.</summary>
public sealed class CareerStartEvent : Component
{
    public const float IntroSeconds = 2.5f;
    const string StartEvent = "LvlStart_Quick";

    /// <summary>The tutorial's instructions.</summary>
    public SceneObject? TutPenal;
    public SceneObject? selfarrow, opponentarrow;

    protected override void OnStarted()
    {
        Object.Get<CoreGame>().Enabled = false;
        Object.Find<MyCamera>()?.Enabled = false;
        this.AfterWait(Wait.Seconds(IntroSeconds), HandOver);

        events_manager.instance?.level_up_event(MainMenu.Selected_Level_No);
        events_manager.instance?.level_start_event(MainMenu.Selected_Level_No);
        AppServices.Analytics.Log(StartEvent);
        Log.Info(StartEvent);
    }

    void HandOver()
    {
        selfarrow?.Active = true;
        opponentarrow?.Active = true;
        Object.Get<CoreGame>().Enabled = true;
        // The Animator stops before CameraScript starts on the same object.
        Object.Get<Animator>().Enabled = false;
        Object.Get<CameraScript>().Enabled = true;
        if (Scene.Name == SceneNames.TutorialMatch) TutPenal?.Active = true;
    }
}
