/*
 * Builds the house ad's controls once, hidden, and then lets Ads.ShowingChanged drive them. Show
 * copies the current ad's card, countdown and fitting buttons onto the screen; with no ad on, it
 * only hides the screen. The buttons call Close or Click on the ad service and change nothing here
 * themselves. Build has to run before the first event, since Show uses the fields that Build
 * fills.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Services.Ads;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Content.App.Ads;

/// <summary>Draws the full-screen house ad. No frame step runs under one, so it follows the mediation's own event.</summary>
sealed class HouseAdScreen : Element
{
    Panel screen = null!;
    Image picture = null!, ring = null!;
    Text headline = null!, line = null!, seconds = null!;
    SceneObject countdown = null!, collect = null!, resume = null!, anywhere = null!;

    static HouseAds Ads => World.Current.Services.Ads;

    public void Build()
    {
        screen = this.Layer("Ad").Hidden();
        screen.Box.Solid = true;
        picture = screen.Backdrop(Posters.Match);
        screen.Plate("Shade", Pictures.BottomShade).Tinted(Theme.Night).At(Anchor.Bottom).FillWidth().High(420);
        anywhere = screen.TapAnywhere("Dismiss ad", Key.Space).OnClick(Ads.Close).Object;
        screen.Chip(Icons.Video, "Ad from Floodlight").At(Anchor.TopLeft, 32, 24);
        screen.IconButton("Close ad", Icons.Close, Key.Escape, Tone.Failure).At(Anchor.TopRight, 32, 20).OnClick(Ads.Close);

        var words = screen.Column(0).At(Anchor.BottomLeft, 48, 40).Aligned(Anchor.Left).SlidingIn(-64, 0);
        headline = words.Heading("", 72);
        line = words.Paragraph("", 26).Tinted(Color.White);

        var actions = screen.Column(16).At(Anchor.BottomRight, 48, 48).Wide(300);
        // Without a link in the settings there is no such button. The handler can take Showing as
        // present, because the screen is active only while an ad is on.
        if (AppServices.Settings.Ads.Link != "")
            actions.Button("Learn more", Icons.Globe).OnClick(() => Ads.Click(Ads.Showing!.Format));
        resume = actions.MainButton("Continue").Named("Leave ad").OnClick(Ads.Close).Object;
        collect = actions.MainButton("Collect", Icons.Gift).Named("Collect reward").PoppingIn().OnClick(Ads.Close).Object;

        var waiting = actions.Surface("Reward countdown").FillWidth().Padded(20, 12).InRow(16);
        waiting.Heading("Reward in", 30);
        ring = waiting.Ring(Theme.Green, 56);
        (seconds, countdown) = (ring.Heading("", 30), waiting.Object);
    }

    /// <summary>
    /// Paired with OnDestroyed, so that the service neither calls a destroyed screen nor keeps it
    /// alive.
    /// </summary>
    protected override void OnCreated() => Ads.ShowingChanged += Show;

    protected override void OnDestroyed() => Ads.ShowingChanged -= Show;

    void Show()
    {
        screen.Object.Active = Ads.Showing is not null;
        if (Ads.Showing is not { } ad) return;

        var card = HouseCard.Number(ad.Number);
        (picture.Sprite, headline.Value, line.Value) = (card.Picture, card.Headline, card.Line);
        (countdown.Active, anywhere.Active) = (ad.IsRewardPending, !ad.IsRewardPending);
        // A rewarded ad offers no main button while its reward is pending and Collect afterwards;
        // any other format offers Continue from the start.
        resume.Active = ad.Format != AdFormat.Rewarded;
        collect.Active = !resume.Active && !ad.IsRewardPending;
        ring.FillAmount = ad.SecondsShown / FullScreenAd.RewardSeconds;
        // Rounded up, so that 0 appears only once the time is full: with 5 seconds to wait and 1.2
        // shown, the 3.8 left read as 4.
        seconds.Value = $"{MathF.Ceiling(FullScreenAd.RewardSeconds - ad.SecondsShown)}";
    }
}
