/*
 * Hands the subject and body set on the component to the platform's share service, after a click
 * that is skipped while no interactivesound is registered.
 */
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;

namespace Floodlight.Game.App.Social;

/// <summary>Shares a fixed message about the game.</summary>
public sealed class ShareApp : Component
{
    public required string subject, body;

    public void shareText()
    {
        interactivesound.instance?.Click();
        AppServices.Links.Share(subject, body);
    }
}
