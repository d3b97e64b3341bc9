using Floodlight.Game.App.Menu;

namespace Floodlight.Game.Arcade.Match.Tasks;

/// <summary>The five training tasks, as <see cref="MainMenu.Selected_Level_No"/> counts them. Their counter stops at the last.</summary>
public static class TaskNumbers
{
    public const int Run = 1, Pass = 2, Slalom = 3, Shoot = 4, BeatTheKeeper = 5;
    public const int First = Run, Last = BeatTheKeeper;
}
