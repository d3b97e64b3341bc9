using Floodlight.Content.App.Ads;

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
            var timer = new TimerAd_ForcedAd { adBreak = countdown.Object, TimmerText = countdown.Heading("3", 30).Tinted(Theme.Gold) };
            return new SceneObject("Forced-ad timer").Add(timer);
        }

        /// <summary>Where the banner is drawn while it is on. Without a slot, a screen has none.</summary>
        public Button BannerSlot()
        {
            var card = HouseCard.Number(Scene.BuildIndex);
            var banner = parent.Slot("Banner", AdFormat.Banner).Sized(Page.BannerSize.X, 52).Padded(12, 0).InRow(12).Aligned(Anchor.Left);
            banner.Tick(size: 36, icon: card.Icon).Tinted(card.Accent).Object.FindAllBelow<Image>()[^1].Color = Color.White;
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
            var corner = new SceneObject("Rectangle room", parent.Object).Add(new Box()).At(Anchor.BottomLeft, 12, 12);
            var rectangle = corner.Slot("Rectangle", AdFormat.MediumRectangle).Sized(288, 240).Padded(8).InColumn(2);
            rectangle.Child("Picture", new Image { Sprite = card.Picture, Fit = ImageFit.Crop, CornerRadius = 8 }).Fill().Margin(bottom: 4);
            rectangle.Heading(card.Headline, 24);
            rectangle.Paragraph(card.Line, 14);
            rectangle.KeyCap("Ad").At(Anchor.TopRight, 14, 14);
            return rectangle;
        }

        Button Slot(string name, AdFormat format)
        {
            var slot = parent.Child(name, new Button { Bounce = 0 }).ShownWhile(() => Ads.Visible(format) is not null);
            slot.Add(new Image { Sprite = Plates.Panel });
            return slot.OnClick(() => Ads.Click(format));
        }
    }

    /// <summary>Makes any button play a rewarded ad. <paramref name="onEarned"/> runs just before the payout.</summary>
    public static Button Rewarding(this Button button, int id, Action? onEarned = null) => button.OnClick(
        SceneServices.Click,
        button.Add(new IdSetter { ID = id }).GetId,
        button.Add(new RewaredAdsEvents { onRewardedAdsDisplayed = onEarned }).ShowRewaredAd);

    /// <summary>The forced-ad timer stands still while this panel is open.</summary>
    public static T Holding<T>(this T panel, TimerAd_ForcedAd timer) where T : Element =>
        panel.With(new TimerForceAdoEnable { ForceAdOff = timer.Object });
}
