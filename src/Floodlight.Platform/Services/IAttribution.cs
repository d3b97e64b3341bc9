namespace Floodlight.Platform.Services;

/// <summary>Records where ad revenue came from.</summary>
public interface IAttribution
{
    void TrackImpression(string network, string unit, int adType, double revenuePerThousand, string currency);
}
