/*
 * Forwards everything to the UiSystem of the current World, looked up anew on each use, and keeps
 * no state itself.
 */
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Platform.UI;

/// <summary>The interface of the running launch.</summary>
public static class Ui
{
    /// <inheritdoc cref="UiSystem.Clicked"/>
    public static event Action<Control>? Clicked
    {
        // The handler stays with the world that is current now, so it must be removed while that
        // world is still current.
        add => World.Current.Ui.Clicked += value;
        remove => World.Current.Ui.Clicked -= value;
    }

    /// <inheritdoc cref="UiSystem.Scale"/>
    public static float Scale => World.Current.Ui.Scale;

    /// <inheritdoc cref="UiSystem.Clock"/>
    public static double Clock => World.Current.Ui.Clock;

    /// <inheritdoc cref="UiSystem.Draw"/>
    public static void Draw(Rect area, Color tint, Sprite? sprite = null) => World.Current.Ui.Draw(area, tint, sprite);
}
