using Floodlight.Content.Kit;
using Floodlight.Game.App.Helpers;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Timing;

namespace Floodlight.Content.App.Ads;

/// <summary>
/// Shows the platform's notices one after another, each once the player can see it: over a screen that takes input, so
/// neither under a full-screen ad nor on a loading screen that is about to go.
/// </summary>
sealed class NoticeBoard : Component
{
    const float Seconds = 5;

    public required Labelled notice;

    protected override void OnFrame()
    {
        if (notice.Object.Active || !AppServices.Notices.AreWaiting || !ScreenTakesInput()) return;

        (notice.Text.Value, notice.Object.Active) = (AppServices.Notices.TakeNext()!, true);
        this.AfterWait(Wait.RealSeconds(Seconds), () => notice.Object.Active = false);
    }

    static bool ScreenTakesInput() =>
        World.Current.Ui.Controls().Exists(control => control.CanTap && control.Control.Object.Find<AdSpace>() is null);
}
