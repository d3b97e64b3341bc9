namespace Floodlight.Platform.Animation;

/// <summary>Where a layer is: its state, the seconds that one play of it takes, and how many plays have passed.</summary>
public readonly record struct StateInfo(string Name, float Length, float NormalizedTime);
