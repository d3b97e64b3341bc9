/*
 * Builds the services of one launch around a shared queue, clock and folder, and moves them on in
 * Step. Each step first advances the queue, whose time a set clock also follows, and delivers the
 * answers that are due. It then steps the ads under a guard and looks for new saving losses.
 */
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Services.Ads;
using Floodlight.Platform.Storage;

namespace Floodlight.Platform.Services;

/// <summary>Owns the local stand-ins of one launch. None of them uses the network.</summary>
public sealed class ServiceHub
{
    public const string NotSavingNotice = "Your progress is not being saved: the data folder cannot be written.";

    readonly MainThreadQueue queue = new();
    readonly DataFolder folder;
    int toldOfLosses;

    public ServiceHub(DataFolder folder)
    {
        this.folder = folder;
        // The order counts from here: the ads need the settings and the links, and the reports,
        // reminders and configuration need the clock.
        Settings = ServiceSettings.Load(folder);
        Clock = new(queue);
        Links = new(Notices);
        Ads = new(Settings.Ads, queue, Notices, Links.Open);
        Reports = new(folder, Clock, queue);
        Reminders = new(folder, Clock);
        RemoteConfig = new(folder, Clock, queue);
    }

    public ServiceSettings Settings { get; }
    public ServiceClock Clock { get; }
    public Notices Notices { get; } = new();
    public DesktopLinks Links { get; }
    public HouseAds Ads { get; }
    public LocalReports Reports { get; }
    public LocalReminders Reminders { get; }
    public FileRemoteConfig RemoteConfig { get; }
    public IDevice Device { get; set; } = new FixedDevice();

    /// <summary>Runs in the background too.</summary>
    internal void Step(float realSeconds)
    {
        queue.Step(realSeconds);
        Faults.Guard(Ads, realSeconds, static (ads, seconds) => ads.Step(seconds));
        // Comparing counts gives one notice for each spell of failed writes: a rise from 0 to 1
        // posts, staying at 1 does not. A folder that failed on opening already counts 1, so the
        // first step reports it.
        var losses = folder.ProgressLosses;
        if (losses == toldOfLosses) return;

        toldOfLosses = losses;
        Notices.Post(NotSavingNotice);
    }
}
