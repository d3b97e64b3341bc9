namespace Floodlight.Platform.Services.Ads;

/// <summary>Loads and shows ads by format and unit id.</summary>
public interface IAdMediation
{
    event Action? Initialised;

    /// <summary>The platform's name, for analytics.</summary>
    string Name { get; }

    AdCallbacks Callbacks(AdFormat format);

    void Initialise(string key, string userId);

    void ShowDebugger();

    /// <summary>Asks for a full-screen ad; the answer comes later, as a callback.</summary>
    void Load(AdFormat format, string unit);

    /// <summary>Makes a banner or medium rectangle, which loads itself and stays hidden until it is shown.</summary>
    void Create(AdFormat format, string unit, AdPlacement placement);

    bool IsReady(AdFormat format, string unit);

    void Show(AdFormat format, string unit);

    /// <summary>For banners and medium rectangles; only the player closes a full-screen ad.</summary>
    void Hide(AdFormat format, string unit);

    void Destroy(AdFormat format, string unit);
}
