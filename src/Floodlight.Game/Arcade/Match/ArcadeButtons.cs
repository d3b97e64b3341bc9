namespace Floodlight.Game.Arcade.Match;

/// <summary>The names of the pad's buttons in an arcade scene.</summary>
public static class ArcadeButtons
{
    public const string Pass = "Fire1";
    public const string Shoot = "Fire2";
    public const string Pause = "Pause";
}
