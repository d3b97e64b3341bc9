using Floodlight.Platform.Maths;

namespace Floodlight.Platform.Services.Ads;

/// <summary>Where a banner or medium rectangle asks to be, and how it is dressed.</summary>
public sealed record AdPlacement(AdPosition Position)
{
    public Color Background { get; init; } = Color.Clear;

    public IReadOnlyDictionary<string, string> Extras { get; init; } = new Dictionary<string, string>();
}
