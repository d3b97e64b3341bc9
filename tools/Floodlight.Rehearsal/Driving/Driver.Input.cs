using System.Numerics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
namespace Floodlight.Rehearsal.Driving;

public sealed partial class Driver
{
    /// <summary>Seconds that a tap waits for its control, which may still be sliding in.</summary>
    const float ControlPatience = 10;

    const int StickFinger = 1;

    bool holdsStick;

    public List<ControlReport> Controls => World.Ui.Controls();
    public List<TextReport> Texts => World.Ui.Texts();

    /// <summary>Whether a tap would work the control of that name now.</summary>
    public bool CanTap(string name) => Tappable(name) != null;

    /// <summary>Whether a control, a text or any other piece of the interface with that name or wording is on show.</summary>
    public bool IsVisible(string name) =>
        World.Ui.Arrange().Any(box => box.Object.Name == name) || Texts.Exists(text => text.Value == name);

    /// <summary>Queues input for the next frame.</summary>
    public void Post(InputEvent input) => World.Input.Post(input);

    /// <summary>
    /// Taps the frontmost control of that name once it has come to rest and a tap would not be the second press of a double
    /// click that brought it, scrolling its list if need be.
    /// </summary>
    public void Tap(string name)
    {
        Vector2? point = null;
        Until(() =>
        {
            var previous = point;
            point = Tappable(name) is { IsBroughtByLastPress: false } reached ? reached.TapPoint : null;
            if (point == null) ScrollTowards(name);
            return point is { } now && previous is { } before && Vector2.Distance(now, before) < 1;
        }, $"'{name}' to be tappable", ControlPatience);
        Tap(point!.Value);
    }

    /// <param name="point">Pixels from the bottom left.</param>
    public void Tap(Vector2 point)
    {
        Post(InputEvent.FingerDown(point));
        Post(InputEvent.FingerUp(point));
        Flush();
    }

    /// <param name="bend">How far the middle of the stroke bows out to its right, as a share of its length.</param>
    public void Swipe(Vector2 from, Vector2 to, float seconds, float bend = 0)
    {
        var bow = new Vector2(to.Y - from.Y, from.X - to.X) * bend;
        var frames = Math.Max(1, FramesIn(seconds));
        Post(InputEvent.FingerDown(from));
        Flush();
        for (var frame = 1f; frame <= frames; frame++)
        {
            var share = frame / frames;
            Post(InputEvent.FingerMove(Vector2.Lerp(from, to, share) + bow * (4 * share * (1 - share))));
            Step();
        }

        Post(InputEvent.FingerUp(to));
        Flush();
    }

    /// <summary>
    /// Holds the keys together for that long, once no control that they work came after a press close enough to make this its
    /// double click; without a time, it is one quick press.
    /// </summary>
    public void Press(ReadOnlySpan<Key> keys, float seconds = 0)
    {
        var pressed = keys.ToArray();
        Until(() => !Controls.Exists(control => control.IsBroughtByLastPress && control.Control.Keys.Intersect(pressed).Any()),
            "the controls of the keys to outlast the last press");
        foreach (var key in keys) Post(InputEvent.KeyDown(key));
        Wait(seconds);
        foreach (var key in keys) Post(InputEvent.KeyUp(key));
        Flush();
    }

    public void Press(Key key, float seconds = 0) => Press([key], seconds);

    public void Type(string text)
    {
        Post(InputEvent.Typed(text));
        Flush();
    }

    /// <summary>Puts a second finger on the stick and pushes it all the way, or lets go for zero. Runs no frame.</summary>
    public void PushStick(Vector2 direction)
    {
        var stick = World.Ui.Arrange().Any(box => box.Object.Has<Stick>()) ? Controls.Find(control => control.Control is Stick) : null;
        var pushes = direction != Vector2.Zero && stick is { CanTap: true };
        if (holdsStick && !(pushes && (stick!.Control.IsPressed || !World.Input.IsIdle)))
        {
            Post(InputEvent.FingerUp(Vector2.Zero, StickFinger));
            holdsStick = false;
        }

        if (!pushes) return;

        if (!holdsStick) Post(InputEvent.FingerDown(stick!.Area.Centre, StickFinger));
        Post(InputEvent.FingerMove(stick!.Area.Centre + direction.Normalized * stick.Area.Width / 2, StickFinger));
        holdsStick = true;
    }

    void Flush() => Until(() => World.Input.IsIdle, "the input to be taken");

    ControlReport? Tappable(string name) => Controls.FindLast(control => control.Name == name && control.CanTap);

    void ScrollTowards(string name)
    {
        if (Controls.FindLast(control => control.Name == name) is not { List: { } list, CoveredBy: null } hidden) return;

        var centre = list.Box.Placed.Bounds.Centre;
        var offset = hidden.Area.Centre - centre;
        Post(InputEvent.Wheel(centre, MathF.Sign(MathF.Abs(offset.Y) > MathF.Abs(offset.X) ? offset.Y : -offset.X) * 0.5f));
    }

    void CloseAdIfDone()
    {
        if (World.Services.Ads.Showing is not { IsRewardPending: false } || !World.Input.IsIdle
            || Controls.Exists(control => control.IsBroughtByLastPress && control.Control.Keys.Contains(Key.Escape))) return;

        Post(InputEvent.KeyDown(Key.Escape));
        Post(InputEvent.KeyUp(Key.Escape));
    }
}
