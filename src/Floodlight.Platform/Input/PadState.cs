/*
 * Keeps what the on-screen stick and buttons have set from frame to frame; several buttons may
 * share a name, which stays held until the last of them lets go.
 */
using System.Numerics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Platform.Input;

/// <summary>The virtual stick and the named buttons, as the on-screen controls have set them.</summary>
sealed class PadState
{
    readonly List<PadButton> holders = [];

    public ButtonSet<string> Buttons { get; } = new();

    /// <summary>The stick that was touched last.</summary>
    public Stick? Stick { get; set; }

    public Vector2 Tilt => Stick?.Value ?? Vector2.Zero;

    public void BeginFrame()
    {
        Buttons.BeginFrame();
        if (Stick is { Exists: false })
            Stick = null;
        // Comes after Buttons.BeginFrame, so that these releases last through this frame, and runs
        // backwards because Release shortens the list.
        for (var i = holders.Count - 1; i >= 0; i--)
            if (!holders[i].Exists)
                Release(holders[i]);
    }

    public void Press(PadButton holder)
    {
        holders.Add(holder);
        Buttons.Press(holder.ButtonName);
    }

    public void Release(PadButton holder)
    {
        holders.Remove(holder);
        // With two buttons of one name down, lifting the first returns here; lifting the second
        // releases the name.
        foreach (var other in holders)
            if (other.ButtonName == holder.ButtonName)
                return;
        Buttons.Release(holder.ButtonName);
    }
}
