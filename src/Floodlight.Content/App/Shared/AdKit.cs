using Floodlight.Art.Interface;
using Floodlight.Content.App.Ads;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Ads;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services.Ads;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.App.Shared;

/// <summary>The places where ads meet a screen: reward buttons, the forced-ad timer, and room for banners.</summary>
public static class AdKit
{
    static HouseAds Ads => World.Current.Services.Ads;

    extension(Element parent)
    {
        /// <summary>A button that plays a rewarded ad for one of <see cref="RewardIds"/>.</summary>
        public Button RewardButton(string label, int id, Action? onEarned = null) => parent.AdButton(label).Rewarding(id, onEarned);

        /// <summary>The scene's forced-ad timer with its countdown. Put it on the canvas itself, which is never hidden.</summary>
        public TimerAd_ForcedAd ForcedAdTimer()
        {
            var countdown = parent.Chip(Icons.Video, "Ad break in").At(Anchor.Top, 0, 160).PoppingIn().Hidden();
            var seconds = countdown.Heading("3", 30).Tinted(Theme.Gold);
            return new SceneObject("Forced-ad timer").Add(new TimerAd_ForcedAd { adBreak = countdown.Object, TimmerText = seconds });
        }

        /// <summary>Where the banner is drawn while it is on. Without a slot, a screen has none.</summary>
        public Button BannerSlot()
        {
            var banner = parent.Teaser(HouseCard.Number(Scene.BuildIndex)).Named("Banner").Wide(Page.BannerSize.X);
            return AsSlot(banner, AdFormat.Banner);
        }

        internal Button Teaser(HouseCard card)
        {
            var banner = Frame(parent, "Teaser").High(52).Padded(12, 0).InRow(12);
            banner.Tick(Tone.Plain, 36, card.Icon).Tinted(card.Accent);
            var words = banner.Column(-2).FillWidth().Aligned(Anchor.Left);
            words.Heading(card.Headline, 20);
            words.Paragraph(card.Line, 14);
            banner.KeyCap("Ad");
            return banner;
        }

        /// <summary>Where the medium rectangle is drawn while it is on: the bottom left corner, beside a dialog up to 640 wide.</summary>
        public Button RectangleSlot()
        {
            var card = HouseCard.Number(Scene.BuildIndex + 1);
            var corner = parent.Outside();
            var rectangle = Frame(corner, "Rectangle").At(Anchor.BottomLeft, 12, 12).Sized(288, 240).Padded(8).InColumn(2);
            rectangle.Child("Picture", new Image { Sprite = card.Picture, Fit = ImageFit.Crop, CornerRadius = 8 }).Fill()
                .Margin(bottom: 4);
            rectangle.Heading(card.Headline, 24);
            rectangle.Paragraph(card.Line, 14);
            rectangle.KeyCap("Ad").At(Anchor.TopRight, 14, 14);
            return AsSlot(rectangle, AdFormat.MediumRectangle);
        }

        /// <summary>A layer over the whole of a dialog or page, where a plain child would go into its body.</summary>
        public Box Outside() => new SceneObject("Outside", parent.Object).Add(new Box()).Cover();
    }

    /// <summary>Makes any button play a rewarded ad. <paramref name="onEarned"/> runs just before the payout.</summary>
    public static Button Rewarding(this Button button, int id, Action? onEarned = null) => button.OnClick(
        SceneServices.Click,
        button.Add(new IdSetter { ID = id }).GetId,
        button.Add(new RewaredAdsEvents { onRewardedAdsDisplayed = onEarned }).ShowRewaredAd);

    /// <summary>The forced-ad timer stands still while this panel is open.</summary>
    public static T Holding<T>(this T panel, TimerAd_ForcedAd timer) where T : Element =>
        panel.With(new TimerForceAdoEnable { ForceAdOff = timer.Object });

    static Button Frame(Element parent, string name) =>
        parent.Child(name, new Button { Bounce = 0 }).With(new Image { Sprite = Plates.Panel });

    static Button AsSlot(Button ad, AdFormat format) =>
        ad.With(new AdSpace()).OnClick(() => Ads.Click(format)).ShownWhile(() => Ads.Visible(format) is not null);
}
