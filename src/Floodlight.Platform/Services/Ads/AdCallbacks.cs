namespace Floodlight.Platform.Services.Ads;

/// <summary>The callbacks that all units of one format share. They arrive on the main thread, in the order of subscription.</summary>
public sealed class AdCallbacks
{
    /// <summary>Carries the id of the unit that it happened to.</summary>
    public event Action<AdEvent, string>? Happened;

    public event Action<AdImpression>? RevenuePaid;

    public void Raise(AdEvent what, string unit) => Happened?.Invoke(what, unit);

    public void Raise(AdImpression impression) => RevenuePaid?.Invoke(impression);
}
