namespace Floodlight.Platform.Services.Ads;

/// <summary>What the house ads of a format do when they are asked for.</summary>
public enum AdOutcome
{
    Fill,
    NoFill,
    DisplayFailure,
}
