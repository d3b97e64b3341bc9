namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.TeamManagement;

/// <summary>The values of an enumeration in declaration order, the last followed by the first.</summary>
public static class Ring
{
    public static T Step<T>(T value, int step) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        var at = Array.IndexOf(values, value);
        return values[(at + step % values.Length + values.Length) % values.Length];
    }
}
