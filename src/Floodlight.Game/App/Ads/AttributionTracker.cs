using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Services.Ads;

namespace Floodlight.Game.App.Ads;

/// <summary>Passes paid impressions to the attribution service, while a scene has one.</summary>
public sealed class AttributionTracker : Component
{
    public static AttributionTracker? Instance;

    public void Track(AdImpression impression, int adType, string currency) =>
        AppServices.Attribution.TrackImpression(impression.Network, impression.Unit, adType, impression.Revenue * 1000, currency);

    protected override void OnCreated() => Instance = this;
}
