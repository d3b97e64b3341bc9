using Floodlight.Game.App.Ads;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Game.Shooting.Penalty.Screens;

/// <summary>Freezes the shoot-out until the player resumes or leaves.</summary>
public sealed class GamePauseUI : Component
{
    public required Button pauseButton, resumeButton, homeButton, retryButton;

    protected override void OnStarted()
    {
        pauseButton.OnClick(Pause);
        resumeButton.OnClick(Unfreeze, () => Object.Active = false, () => LevelEvents.Send("_pause_resume_btn"));
        homeButton.OnClick(Unfreeze, () => LevelExits.Home("_pause_home_btn"));
        retryButton.OnClick(Unfreeze, () => LevelExits.Retry("_pause_restart_btn"));
        Object.Active = false;
    }

    /// <summary>Slow motion can take the time scale back in the frame of the press, and must not follow us out.</summary>
    protected override void OnDestroyed() => Unfreeze();

    static void Unfreeze() => Time.Scale = 1;

    void Pause()
    {
        Time.Scale = 0;
        Object.Active = true;
        AdsManager.Instance?.ShowInterstitialAd();
        LevelEvents.Send("_pause");
    }
}
