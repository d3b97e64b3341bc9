/*
 * Keeps one grip for each finger that is down, which ties it to the control it pressed and to
 * whatever it may drag. Land and LandKey open a grip through Begin, Move updates it and may turn
 * the press into a drag, and every way out goes through End. Keys take part as fingers with
 * negative numbers, so they never clash with the mouse or real fingers. The touch state shared
 * with the game is updated alongside.
 */
using System.Numerics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Platform.Input;

/// <summary>Follows each finger from the control it lands on to its lift, and shows it to the game.</summary>
sealed class PointerRouter(World world, TouchState touches)
{
    /// <summary>Canvas units that a finger travels before its press becomes a drag.</summary>
    const float DragThreshold = 10;

    readonly List<Grip> grips = [];
    Control? hovered;

    UiSystem Ui => world.Ui;

    public bool IsDown(int finger) => IndexOf(finger) >= 0;

    public void Land(int finger, Vector2 at)
    {
        touches.LastPosition = at;
        var hit = Ui.BoxAt(at);
        var control = hit?.Nearest<Control>();
        if (Ui.Focused != control)
            Ui.Focused = null;
        // A control that keeps its finger rules out a drag. One that is not interactable gets no
        // press, yet what lies under it can still be dragged.
        var dragged = control is { KeepsFinger: true } ? null : hit?.Nearest<IDraggable>();
        Begin(new(new(finger, at, at), control is { Interactable: true } ? control : null, dragged), hit is not null);
    }

    public void LandKey(int finger, Key key, Control control)
    {
        // A key has no position, so it presses the control's centre, and with nothing to drag it
        // stays a press until it ends.
        var at = control.Box.Placed.Centre;
        Begin(new(new(finger, at, at) { Key = key }, control, null), overUi: true);
    }

    public void Move(int finger, Vector2 to)
    {
        touches.LastPosition = to;
        if (IndexOf(finger) is not (>= 0 and var index))
        {
            if (finger == InputEvent.Mouse)
                Hover(to);
            return;
        }

        touches.Advance(finger, to, TouchPhase.Moved);
        var grip = grips[index];
        var pointer = grip.Pointer with { Position = to, Delta = to - grip.Pointer.Position };
        // The threshold is scaled from canvas units to pixels: at a scale of 2 the finger must
        // travel more than 20 pixels.
        var startsDrag = grip is { Dragged: not null, IsDragging: false } && pointer.Travel.Length() > DragThreshold * Ui.Scale;
        grips[index] = grip = grip with { Pointer = pointer, IsDragging = grip.IsDragging || startsDrag };
        if (startsDrag)
        {
            // The stored grip loses its control before any handler runs, so that End neither
            // releases it again nor clicks it. The local copy still has the control for the
            // release below.
            grips[index] = grip with { Control = null };
            grip.Control?.Release(pointer, click: false);
            grip.Dragged!.OnDragBegan(pointer);
        }

        if (grip.IsDragging)
            grip.Dragged!.OnDragged(pointer);
        else
            grip.Control?.Follow(pointer);
    }

    public void Lift(int finger, Vector2 at)
    {
        if (IndexOf(finger) is not (>= 0 and var index))
            return;
        // Plays the last stretch first; it may start a drag, which clears the control and so rules
        // out the click.
        if (grips[index].Pointer.Position != at)
            Move(finger, at);
        // The click is decided before End removes the grip.
        End(index, TouchPhase.Ended, click: grips[index].Control is { } control && IsStillOn(control, at));
        if (finger == InputEvent.Mouse)
            Hover(at);
    }

    public void LiftKey(int finger)
    {
        // With no position to test, a key clicks if its control can still be reached.
        if (IndexOf(finger) is >= 0 and var index)
            End(index, TouchPhase.Ended, click: grips[index].Control is { } control && Ui.Reaches(control));
    }

    public void Wheel(Vector2 at, float notches) => Ui.BoxAt(at)?.Nearest<ScrollList>()?.Roll(notches);

    public void CancelAll()
    {
        while (grips.Count > 0)
            End(grips.Count - 1, TouchPhase.Cancelled, click: false);
        hovered?.IsHovered = false;
    }

    /// <summary>A control that is hidden or destroyed under a finger is let go without a click.</summary>
    public void DropLostControls()
    {
        // Backwards, because End removes the grip at the index.
        for (var i = grips.Count - 1; i >= 0; i--)
        {
            var grip = grips[i];
            // The two are cleared together, since a dragging grip must have something to drag. The
            // lost target gets no OnDragEnded.
            if (grip.Dragged is Component { IsRunning: false })
                grips[i] = grip = grip with { Dragged = null, IsDragging = false };
            if (grip.Control is not { IsRunning: false } lost)
                continue;
            // A key's grip ends, which lets KeyRouter.FollowControls land the key again; a finger
            // is still down, so its grip stays, without a control.
            if (grip.Pointer.Key != Key.None)
                End(i, TouchPhase.Cancelled, click: false);
            else
            {
                grips[i] = grip with { Control = null };
                lost.Release(grip.Pointer, click: false);
            }
        }

        if (hovered is { IsRunning: false })
        {
            hovered.IsHovered = false;
            hovered = null;
        }
    }

    void Begin(Grip grip, bool overUi)
    {
        var pointer = grip.Pointer;
        // A finger that lands again without a lift has its old grip cancelled, which keeps IndexOf
        // unambiguous.
        if (IndexOf(pointer.Finger) is >= 0 and var stale)
            End(stale, TouchPhase.Cancelled, click: false);
        // A refused control gets neither press nor click, but the finger is still followed and
        // shown to the game. The check comes before NotePress reports the new press.
        var refused = grip.Control is { } control && Ui.IsBroughtByLastPress(pointer.Finger, control) ? control : null;
        Ui.NotePress(pointer.Finger, refused);
        if (refused is not null)
            grip = grip with { Control = null };
        grips.Add(grip);
        // In the background the game sees no touch, while controls are still pressed.
        if (!world.InBackground)
            touches.Land(pointer.Finger, pointer.Position, overUi, pointer.Key, Ui.Clock);
        grip.Control?.Press(pointer);
    }

    void End(int index, TouchPhase phase, bool click)
    {
        var grip = grips[index];
        // Removed before the handlers run, so that they find the finger up and a failing one
        // cannot leave the grip behind.
        grips.RemoveAt(index);
        touches.Advance(grip.Pointer.Finger, null, phase);
        grip.Control?.Release(grip.Pointer, click);
        // A dragging grip has no control, so a grip gets either Release or OnDragEnded, never
        // both.
        if (grip.IsDragging)
            grip.Dragged!.OnDragEnded(grip.Pointer);
    }

    /// <summary>
    /// A pressed control shrinks and may be sliding in, so a finger at its very edge counts while nothing covers it.
    /// </summary>
    bool IsStillOn(Control control, Vector2 at) =>
        Ui.BoxAt(at)?.Nearest<Control>() == control || (control.Box.Placed.Contains(at, DragThreshold) && Ui.Reaches(control));

    void Hover(Vector2 at)
    {
        var control = Ui.BoxAt(at)?.Nearest<Control>();
        if (control != hovered)
            hovered?.IsHovered = false;
        hovered = control;
        // Set even when the control is unchanged, because CancelAll clears the flag but keeps the
        // control.
        hovered?.IsHovered = true;
    }

    int IndexOf(int finger)
    {
        for (var i = 0; i < grips.Count; i++)
            if (grips[i].Pointer.Finger == finger)
                return i;
        return -1;
    }

    /// <summary>
    /// A value type: a changed copy counts only once it is written back to the list.
    /// </summary>
    readonly record struct Grip(PointerEvent Pointer, Control? Control, IDraggable? Dragged, bool IsDragging = false);
}
