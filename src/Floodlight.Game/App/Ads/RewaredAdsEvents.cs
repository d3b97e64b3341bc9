using Floodlight.Game.App.Helpers;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.App.Ads;

/// <summary>Lets a button ask for a rewarded ad, and runs the button's own action if that ad is watched.</summary>
public sealed class RewaredAdsEvents : Component
{
    const float SubscribeDelay = 1;

    public Action? onRewardedAdsDisplayed;

    public void ShowRewaredAd() => AdsManager.Instance?.ShowRewardedAds(this);

    protected override void OnEnabled() =>
        this.AfterWait(Wait.RealSeconds(SubscribeDelay), () => AdsManager.Instance?.OnUserEarnedReward += OnEarned);

    protected override void OnDisabled() => AdsManager.Instance?.OnUserEarnedReward -= OnEarned;

    void OnEarned()
    {
        if (AdsManager.Instance?.RewardRequester == this) onRewardedAdsDisplayed?.Invoke();
    }
}
