using System.Globalization;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Services;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Rewards;

/// <summary>A wait of 24 hours by the wall clock, whose end is stored in a form that every culture reads alike.</summary>
/// <param name="owner">Who is named in the warning about an unreadable value.</param>
public sealed class DailyWait(string key, string owner)
{
    const int Minutes = 1440;
    const string RoundTrip = "O";

    static readonly TimeSpan Longest = TimeSpan.FromMinutes(Minutes);

    /// <summary>
    /// Nothing is left of a wait that is missing or unreadable, and never more than a whole wait: one begun while the clock
    /// stood ahead is cut, once the clock is put right, to end a whole wait later.
    /// </summary>
    public TimeSpan Remaining
    {
        get
        {
            if (!Prefs.Has(key)) return TimeSpan.Zero;

            var text = Prefs.GetString(key);
            if (!DateTimeOffset.TryParseExact(text, RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.None, out var end))
            {
                Log.Warning($"{owner}: failed to parse saved date '{text}', defaulting to now.");
                return TimeSpan.Zero;
            }

            if (end - WallClock.Now <= Longest) return end - WallClock.Now;

            Begin();
            return Longest;
        }
    }

    public bool IsOver => Remaining <= TimeSpan.Zero;

    public void Begin() => Prefs.SetString(key, (WallClock.Now + Longest).ToString(RoundTrip, CultureInfo.InvariantCulture));

    public void Cancel() => Prefs.Delete(key);

    /// <summary>Shows the time left once a second, until there is none.</summary>
    public IEnumerable<Wait> CountDown(Text label)
    {
        for (var left = Remaining; left > TimeSpan.Zero; left = Remaining)
        {
            label.Value = $"Wait For Reward \n{(int)left.TotalHours}:{left.Minutes}:{left.Seconds}";
            yield return Wait.Seconds(1);
        }
    }
}
