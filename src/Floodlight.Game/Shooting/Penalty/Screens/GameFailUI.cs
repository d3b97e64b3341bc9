/*
 * Shows itself when PenaltyManager reports a lost level, and leads from there to a retry or home.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Game.Shooting.Penalty.Screens;

/// <summary>The screen of a lost shoot-out.</summary>
public sealed class GameFailUI : Component
{
    public required Button retryButton, homeButton;

    protected override void OnStarted()
    {
        PenaltyManager.instance.OnLevelFailed += (_, _) =>
        {
            Object.Active = true;
            LevelEvents.Send("_failed");
        };
        // The failure is noted in the preferences before Retry leaves the level.
        retryButton.OnClick(() => Prefs.SetInt(PrefKeys.PenaltyLevelFailed, 1), () => LevelExits.Retry("_failed_retry_btn"));
        homeButton.OnClick(() => LevelExits.Home("_failed_home_btn"));
        // Hidden only after subscribing, so that the event can bring the screen back.
        Object.Active = false;
    }
}
