/*
 * Turns each report into an entry stamped with the service clock and appends it to one of four
 * journals, which serialise it later on another thread. Entries must therefore hold nothing that
 * changes after the call. Log also raises its event at once on the calling thread, while Report
 * answers through the queue.
 */
using Floodlight.Platform.Storage;

namespace Floodlight.Platform.Services;

/// <summary>Analytics, attribution, scores and crashes, each as a size-capped file in the data folder.</summary>
public sealed class LocalReports(DataFolder folder, ServiceClock clock, MainThreadQueue queue)
    : IAnalytics, IAttribution, ILeaderboard, ICrashReports
{
    readonly Journal events = new(folder, "analytics.jsonl");
    readonly Journal impressions = new(folder, "attribution.jsonl");
    readonly Journal scores = new(folder, "leaderboard.jsonl");
    readonly Journal crashes = new(folder, "crashes.jsonl");

    /// <summary>Raised with the name of each analytics event.</summary>
    public event Action<string>? EventLogged;

    public bool ReportsAsFatal { get; set; }

    public void Log(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        // The span cannot outlive this call, so its contents are copied. Parameters keep their
        // order; a name given twice keeps its first position with the last value.
        var named = new OrderedDictionary<string, object>();
        foreach (var parameter in parameters) named[parameter.Name] = parameter.Value;
        events.Append(new { Time = clock.Now, Event = name, Parameters = named });
        EventLogged?.Invoke(name);
    }

    public void TrackImpression(string network, string unit, int adType, double revenuePerThousand, string currency) =>
        impressions.Append(new { Time = clock.Now, network, unit, adType, revenuePerThousand, currency });

    public void Report(string board, long score, Action<bool> done)
    {
        scores.Append(new { Time = clock.Now, board, score });
        // The flag is read when the answer is delivered, and it covers the folder as a whole, not
        // this one score.
        queue.Post(0, () => done(!folder.IsLosingProgress));
    }

    /// <summary>
    /// Taking the text and the fatal flag now fixes both, whatever changes before the write.
    /// </summary>
    public void Record(Exception failure) =>
        crashes.Append(new { Time = clock.Now, Fatal = ReportsAsFatal, Exception = failure.ToString() });
}
