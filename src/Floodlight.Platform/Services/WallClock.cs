using Floodlight.Platform.Hosting;

namespace Floodlight.Platform.Services;

/// <summary>The local date and time, which tests and rehearsals can set.</summary>
public static class WallClock
{
    public static DateTimeOffset Now => World.Current.Services.Clock.Now;
}
