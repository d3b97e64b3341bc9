namespace Floodlight.Game.App.Progress;

/// <summary>The career's ten matches, as its counter counts them: the counter stops at the last.</summary>
public static class CareerNumbers
{
    public const int Last = 10;
}
