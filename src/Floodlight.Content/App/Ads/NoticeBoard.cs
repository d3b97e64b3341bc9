using Floodlight.Content.Kit;
using Floodlight.Game.App.Helpers;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Timing;

namespace Floodlight.Content.App.Ads;

/// <summary>Shows the platform's notices, one after another.</summary>
sealed class NoticeBoard : Component
{
    const float Seconds = 5;

    public required Labelled notice;

    protected override void OnFrame()
    {
        if (notice.Object.Active || AppServices.Notices.TakeNext() is not { } message) return;

        (notice.Text.Value, notice.Object.Active) = (message, true);
        this.AfterWait(Wait.RealSeconds(Seconds), () => notice.Object.Active = false);
    }
}
