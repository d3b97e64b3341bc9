namespace Floodlight.Platform.Services.Ads;

/// <summary>Ad mediation that serves the game's own cards. It keeps the state; the content draws what it finds here.</summary>
public sealed class HouseAds(ServiceSettings.AdSettings settings, MainThreadQueue queue, Notices notices, Action<string> openLink)
    : IAdMediation
{
    const float ResponseSeconds = 0.2f;

    readonly Dictionary<AdFormat, AdCallbacks> callbacks = Enum.GetValues<AdFormat>().ToDictionary(f => f, _ => new AdCallbacks());
    readonly Dictionary<(AdFormat, string), Unit> units = [];
    int fullScreenCount;

    public event Action? Initialised;

    /// <summary>Raised as a full-screen ad opens, in each frame that it is up, and as it closes. No frame step runs meanwhile.</summary>
    public event Action? ShowingChanged;

    public string Name => "Floodlight house ads";

    /// <summary>The ad that covers the game, if any. The game is in the background meanwhile.</summary>
    public FullScreenAd? Showing { get; private set; }

    public AdCallbacks Callbacks(AdFormat format) => callbacks[format];

    public void Initialise(string key, string userId) => queue.Post(ResponseSeconds, () => Initialised?.Invoke());

    public void ShowDebugger() => notices.Post(string.Join(", ", callbacks.Keys.Select(f => $"{f}: {settings.For(f).Outcome}")));

    public void Load(AdFormat format, string unit)
    {
        var state = UnitOf(format, unit);
        if (state.IsLoading) return;

        state.IsLoading = true;
        queue.Post(Math.Max(ResponseSeconds, state.RestsUntil - queue.Now), () =>
        {
            state.IsLoading = false;
            state.IsReady = settings.For(format).Outcome != AdOutcome.NoFill;
            callbacks[format].Raise(state.IsReady ? AdEvent.Loaded : AdEvent.LoadFailed, unit);
        });
    }

    public void Create(AdFormat format, string unit, AdPlacement placement)
    {
        UnitOf(format, unit).Placement = placement;
        Load(format, unit);
    }

    public bool IsReady(AdFormat format, string unit) => UnitOf(format, unit).IsReady;

    public void Show(AdFormat format, string unit)
    {
        var state = UnitOf(format, unit);
        if (format is AdFormat.Banner or AdFormat.MediumRectangle)
        {
            state.IsShown = true;
            return;
        }

        var canShow = state.IsReady && Showing is null && settings.For(format).Outcome == AdOutcome.Fill;
        state.IsReady = false;
        if (!canShow)
        {
            queue.Post(0, () => callbacks[format].Raise(AdEvent.DisplayFailed, unit));
            return;
        }

        Showing = new(format, unit, fullScreenCount++);
        state.RestsUntil = queue.Now + settings.For(format).RestSeconds;
        queue.Post(0, () => ReportDisplay(format, unit));
        ShowingChanged?.Invoke();
    }

    public void Hide(AdFormat format, string unit) => UnitOf(format, unit).IsShown = false;

    public void Destroy(AdFormat format, string unit) => units.Remove((format, unit));

    /// <summary>How a banner or medium rectangle is to be drawn; null while none is loaded and shown.</summary>
    public AdPlacement? Visible(AdFormat format)
    {
        foreach (var ((kind, id), unit) in units)
        {
            if (kind != format || !unit.IsReady || !unit.IsShown || unit.Placement is null) continue;
            if (!unit.WasSeen) ReportFirstSight(format, id, unit);
            return settings.For(format).Outcome == AdOutcome.Fill ? unit.Placement : null;
        }

        return null;
    }

    /// <summary>The player dismisses the full-screen ad. A rewarded one that is closed early pays nothing.</summary>
    public void Close()
    {
        if (Showing is not { } ad) return;

        Showing = null;
        ShowingChanged?.Invoke();
        callbacks[ad.Format].Raise(AdEvent.Hidden, ad.Unit);
    }

    /// <summary>The player follows the ad of a format that is on the screen.</summary>
    public void Click(AdFormat format)
    {
        var unit = Showing?.Format == format ? Showing.Unit : units.FirstOrDefault(u => u.Key.Item1 == format).Key.Item2;
        if (unit is null) return;

        var expands = Showing?.Format != format;
        callbacks[format].Raise(AdEvent.Clicked, unit);
        if (expands) callbacks[format].Raise(AdEvent.Expanded, unit);
        openLink(settings.Link);
        if (expands) callbacks[format].Raise(AdEvent.Collapsed, unit);
    }

    internal void Step(float realSeconds)
    {
        if (Showing is not { } ad) return;

        var wasPending = ad.IsRewardPending;
        ad.SecondsShown += realSeconds;
        ShowingChanged?.Invoke();
        if (wasPending && !ad.IsRewardPending) callbacks[ad.Format].Raise(AdEvent.RewardReceived, ad.Unit);
    }

    void ReportFirstSight(AdFormat format, string id, Unit unit)
    {
        unit.WasSeen = true;
        if (settings.For(format).Outcome == AdOutcome.Fill) queue.Post(0, () => ReportDisplay(format, id));
        else queue.Post(0, () => callbacks[format].Raise(AdEvent.DisplayFailed, id));
    }

    void ReportDisplay(AdFormat format, string unit)
    {
        callbacks[format].Raise(AdEvent.Displayed, unit);
        callbacks[format].Raise(new AdImpression("House", unit, format.ToString(), settings.For(format).Revenue));
    }

    Unit UnitOf(AdFormat format, string id) => units.TryGetValue((format, id), out var unit) ? unit : units[(format, id)] = new();

    sealed class Unit
    {
        public bool IsLoading, IsReady, IsShown, WasSeen;
        public double RestsUntil;
        public AdPlacement? Placement;
    }
}
