namespace Floodlight.Platform.Services.Ads;

/// <summary>One showing of an ad, with what it earned in US dollars.</summary>
public sealed record AdImpression(string Network, string Unit, string Format, double Revenue);
