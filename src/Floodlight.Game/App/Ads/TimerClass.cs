using Floodlight.Game.App.Helpers;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.App.Ads;

/// <summary>Holds the forced-ad interval across scenes, and counts real seconds on a thread of its own.</summary>
public sealed class TimerClass : Component
{
    static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    public static TimerClass? Instance;

    /// <summary>Seconds of play before a forced ad.</summary>
    public int GamePlayAdInterval = 30;

    /// <summary>The count at which <see cref="canShowAd"/> is raised.</summary>
    public volatile int AdsTimer;

    public volatile bool canShowAd;

    /// <summary>Wakes the thread from its sleep, so that closing the game never waits for it.</summary>
    readonly ManualResetEventSlim stopSignal = new();

    Thread? timerThread;
    int elapsedTime;

    public bool isRunning => timerThread?.IsAlive == true;

    public int GetTimer() => Volatile.Read(ref elapsedTime);

    public void ResetTimer()
    {
        canShowAd = false;
        Volatile.Write(ref elapsedTime, 0);
    }

    protected override void OnCreated() => this.KeepIfFirst(ref Instance);

    protected override void OnStarted()
    {
        timerThread = new(CountSeconds) { IsBackground = true, Name = "Ad timer" };
        timerThread.Start();
    }

    protected override void OnDestroyed()
    {
        stopSignal.Set();
        timerThread?.Join();
    }

    void CountSeconds()
    {
        while (!stopSignal.Wait(Second))
        {
            if (Interlocked.Increment(ref elapsedTime) >= AdsTimer) canShowAd = true;
        }
    }
}
