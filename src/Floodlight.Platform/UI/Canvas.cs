using System.Numerics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Platform.UI;

/// <summary>The root of a screen's interface: at least 1280 x 720 units, and wider or higher to fill the window.</summary>
public class Canvas : Element
{
    public const float DesignWidth = 1280;
    public const float DesignHeight = 720;

    /// <summary>For text that has no font of its own.</summary>
    public required Font Font { get; init; }

    /// <summary>Higher orders lie on top.</summary>
    public int Order { get; init; }

    /// <summary>Lies over all other canvases, and answers the player while the app is in the background.</summary>
    public bool Overlay { get; init; }

    protected override void OnEnabled() => World.Current.Ui.Add(this);

    protected override void OnDisabled() => World.Current.Ui.Remove(this);

    /// <summary>Where the canvas lies in a window, or none while it is out of sight.</summary>
    internal virtual (Matrix3x2 ToScreen, Vector2 Size)? Locate(Vector2 window, float scale) =>
        (Matrix3x2.CreateScale(scale), window / scale);
}
