/*
 * Forwards each property to the service hub of the current world, looked up again at each read.
 * Nothing is cached here, so a caller that keeps a returned service stays with the world it was
 * read from. Analytics, attribution, leaderboard and crash reports are one object behind four
 * interfaces.
 */
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Services.Ads;
namespace Floodlight.Platform.Services;

/// <summary>The services of the running launch.</summary>
public static class AppServices
{
    public static ServiceSettings Settings => Hub.Settings;
    public static IAdMediation Ads => Hub.Ads;
    public static IAnalytics Analytics => Hub.Reports;
    public static IAttribution Attribution => Hub.Reports;
    public static ILeaderboard Leaderboard => Hub.Reports;
    public static ICrashReports Crashes => Hub.Reports;
    public static IReminders Reminders => Hub.Reminders;
    public static IRemoteConfig RemoteConfig => Hub.RemoteConfig;
    public static ILinks Links => Hub.Links;
    public static IDevice Device => Hub.Device;
    public static Notices Notices => Hub.Notices;

    static ServiceHub Hub => World.Current.Services;
}
