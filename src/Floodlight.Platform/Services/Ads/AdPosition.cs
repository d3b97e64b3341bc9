namespace Floodlight.Platform.Services.Ads;

/// <summary>The places on the screen that a banner can ask for.</summary>
public enum AdPosition
{
    TopCentre,
    BottomLeft,
}
