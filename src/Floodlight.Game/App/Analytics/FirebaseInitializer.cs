/*
 * Starts the services in OnStarted and sets IsFirebaseReady once the dependency check reports
 * Available. Fetching is a separate step that a caller must ask for, through FetchFireBase, which
 * checks readiness, or FetchDataAsync, which does not. A fetch result goes to OnFetched and, on
 * success, on to OnActivated, which copies the forced-ad interval into TimerClass. A failed fetch
 * is logged and leaves that interval as it was.
 */
using Floodlight.Game.App.Ads;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
namespace Floodlight.Game.App.Analytics;

/// <summary>
/// Starts the app services and fetches the remote configuration when asked. Kept across scenes; the newest copy serves.
/// </summary>
public sealed class FirebaseInitializer : Component
{
    public static FirebaseInitializer? instance;

    ServiceStatus dependencyStatus = ServiceStatus.Unavailable;

    public bool IsFirebaseReady { get; private set; }

    static IRemoteConfig Config => AppServices.RemoteConfig;

    /// <summary>The task ends with the fetch, however that went.</summary>
    public Task FetchDataAsync()
    {
        Log.Info("Fetching RemoteConfig data...");
        // Turns the callback into a task. It completes after OnFetched returns, whatever the
        // status, and does not wait for the callback of Activate, so its end is no proof that the
        // new interval is in place.
        var fetch = new TaskCompletionSource();
        Config.Fetch(result =>
        {
            OnFetched(result);
            fetch.SetResult();
        });
        return fetch.Task;
    }

    public void FetchFireBase()
    {
        if (IsFirebaseReady) FetchDataAsync();
        else Log.Warning("The app services are not ready yet.");
    }

    protected override void OnCreated()
    {
        Object.KeepAcrossLoads();
        instance = this;
    }

    protected override void OnStarted() => Config.CheckDependencies(OnChecked);

    void OnChecked(ServiceStatus status)
    {
        dependencyStatus = status;
        // Any other status leaves IsFirebaseReady false, so FetchFireBase goes on warning instead
        // of fetching.
        if (dependencyStatus != ServiceStatus.Available)
        {
            Log.Error($"The app services cannot start: {dependencyStatus}");
            return;
        }

        AppServices.Crashes.ReportsAsFatal = true;
        Config.SetDefaults(new Dictionary<string, string>());
        // Set last, so that whoever sees it true finds the defaults already handed over.
        IsFirebaseReady = true;
        Log.Info("The app services are ready.");
    }

    static void OnFetched(FetchResult result)
    {
        switch (result.Status)
        {
            case FetchStatus.Success: Config.Activate(() => OnActivated(result.Time)); break;
            case FetchStatus.Faulted: Log.Warning("RemoteConfig fetch failed."); break;
            case FetchStatus.Failure: Log.Warning($"RemoteConfig fetch failure: {result.Reason}"); break;
            default: Log.Info("RemoteConfig fetch pending or unknown status."); break;
        }
    }

    static void OnActivated(DateTimeOffset fetchTime)
    {
        Log.Info($"Remote data loaded (last fetch time {fetchTime:O})");
        // TimerAd_ForcedAd copies the interval when it starts, so a value that arrives later
        // applies from the next such timer on.
        if (TimerClass.Instance is not { } timer)
        {
            Log.Error("TimerClass.Instance is null.");
            return;
        }

        // Taken as 0, a missing or unreadable key would force an ad at every kick-off.
        if (Config.GetNumber(RemoteKeys.ForcedAdSeconds) is { } seconds) timer.GamePlayAdInterval = (int)seconds;
        // Shows the interval now in force: the earlier one if the key gave no number, otherwise
        // the fetched one without its fraction, so 45.9 gives 45.
        Log.Info("Force Ad value = " + timer.GamePlayAdInterval);
    }
}
