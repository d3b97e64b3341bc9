namespace Floodlight.Content.App;

/// <summary>How many levels each grid has.</summary>
public static class LevelCounts
{
    public const int Training = 20;
    public const int Penalty = 10;
    public const int Career = 10;
}
