namespace Floodlight.Platform.Services.Ads;

/// <summary>What can happen to an ad.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Expanded,
    Collapsed,
    RewardReceived,
    Hidden,
}
