/*
 * Plays a launch up to the privacy statement and checks that no ad format is on screen until
 * Accept is tapped, after which a banner must come.
 */
using Floodlight.Platform.Services.Ads;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Tests.Content.App;

public sealed class ConsentTests
{
    [Fact]
    public void NoAdShowsUntilThePlayerHasAcceptedThePrivacyStatement()
    {
        using var game = new Driver();
        game.Until(() => game.IsVisible("Your privacy"), "the privacy statement");
        // An ad that ignored the missing consent would have these three seconds to appear.
        game.Wait(3);

        Assert.All(Enum.GetValues<AdFormat>(), format => Assert.Null(game.World.Services.Ads.Visible(format)));
        Assert.DoesNotContain(game.Texts, text => text.Value == "Ad");

        game.Tap("Accept");
        game.Until(() => game.World.Services.Ads.Visible(AdFormat.Banner) is not null, "the banner after consent");
    }
}
