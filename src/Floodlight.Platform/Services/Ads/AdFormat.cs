namespace Floodlight.Platform.Services.Ads;

/// <summary>The kinds of ad. The first three cover the whole screen.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    MediumRectangle,
}
