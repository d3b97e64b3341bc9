using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Core.Managers;

/// <summary>The match clock. It runs on from half to half.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public Tick? OnTick;

    public delegate void Tick(int minutes, int seconds);

    /// <summary>Seconds of play for each second on the clock.</summary>
    public float TimeUpdateFrequency { get; set; }

    public int Minutes { get; set; }
    public int Seconds { get; set; }

    public string FormattedGameTime => $"{Minutes:00}:{Seconds:00}";

    /// <summary>The routine that makes the clock go.</summary>
    public IEnumerable<Wait> TickTime()
    {
        while (true)
        {
            yield return Wait.Seconds(TimeUpdateFrequency);
            if (++Seconds >= 60)
            {
                (Minutes, Seconds) = (Minutes + 1, 0);
                Log.Info($"{Minutes}");
            }

            OnTick?.Invoke(Minutes, Seconds);
        }
    }
}
