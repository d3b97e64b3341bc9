namespace Floodlight.Game.MatchEngine.Core.Managers;

/// <summary>The numbers under which the <see cref="SoundManager"/> keeps its sounds.</summary>
public static class SoundIds
{
    public const int Crowd = 1, Whistle = 2, Goal = 3, Kick = 4, Click = 5, Pass = 6, FinalWhistle = 7;
    public const int Groan = 8, Save = 9, Slide = 10, Post = 11, Net = 12, Applause = 13;

    /// <summary>The front end's music, which follows the music volume.</summary>
    public const int Theme = 14;
}
