namespace Floodlight.Content.App;

/// <summary>How many levels the training and the career have.</summary>
public static class LevelCounts
{
    public const int Training = 20;
    public const int Career = 10;
}
