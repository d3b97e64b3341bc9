namespace Floodlight.Art.Grounds;

/// <summary>The light that a stadium is seen in.</summary>
public enum Weather
{
    Day,
    Night,
    Rain,
}
