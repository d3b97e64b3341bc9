namespace Floodlight.Game.App.Profile;

/// <summary>What a country costs, in coins.</summary>
public sealed record FlagData(int price);
