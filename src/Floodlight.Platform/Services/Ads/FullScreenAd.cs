namespace Floodlight.Platform.Services.Ads;

/// <summary>The house ad that is covering the game.</summary>
/// <param name="Number">Counts the full-screen ads of a launch from 0, so that the cards can take turns.</param>
public sealed record FullScreenAd(AdFormat Format, string Unit, int Number)
{
    public const float RewardSeconds = 3;

    public float SecondsShown { get; internal set; }

    public bool IsRewardPending => Format == AdFormat.Rewarded && SecondsShown < RewardSeconds;
}
