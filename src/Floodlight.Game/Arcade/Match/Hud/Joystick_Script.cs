/*
 * Tracks a finger on the left half of the screen and turns it into a reading and a tap count. The
 * first frame's work depends on OnCreated, which needs a Box on the object, gathers the sticks
 * into a shared list and lays this one out. Each frame then runs the tap window down, follows the
 * touches and applies the dead zone last. A stick that takes a finger tells the others in the
 * list, so that they let go of it.
 */
using System.Numerics;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Layout;
namespace Floodlight.Game.Arcade.Match.Hud;

/// <summary>A stick that lays itself out and follows fingers on the left half of the screen. Play is steered by the pad's instead.</summary>
public sealed class Joystick_Script : Component
{
    const int NoFinger = -1;
    const float tapTimeDelta = 0.3f;
    const int NarrowPhoneWidth = 1136, NarrowPhoneStickHeight = 64;

    /// <summary>The screen for which the object's position gives the stick's size.</summary>
    static readonly Vector2 DesignScreen = new(800, 600);

    /// <summary>
    /// Shared by all sticks and filled once, so it may hold some that have since been destroyed;
    /// Latch checks Exists before it uses one.
    /// </summary>
    static List<Joystick_Script> joysticks = [];
    static bool enumeratedJoysticks;

    /// <summary>Reads how far the finger has moved since it landed, in place of where the picture is.</summary>
    public bool touchPad;
    public bool normalize;
    public Vector2 deadZone;

    /// <summary>The reading, from -1 to 1 on each axis.</summary>
    public Vector2 position;
    public int tapCount = -1;
    public Rect touchZone, defaultRect;
    public Boundary guiBoundary;

    Box gui = null!;
    int lastFingerId = NoFinger;
    float tapTimeWindow;
    Vector2 fingerDownPos, guiTouchOffset, guiCenter;

    public bool isFingerDown => lastFingerId != NoFinger;

    /// <summary>Tells it that another stick has taken this finger.</summary>
    public int latchedFinger
    {
        set
        {
            // A stick that holds a different finger, or none, is unaffected.
            if (value == lastFingerId) Restart();
        }
    }

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;

    public void Restart() => (lastFingerId, position, fingerDownPos) = (NoFinger, Vector2.Zero, Vector2.Zero);

    protected override void OnCreated()
    {
        if (Object.Find<Box>() is not { } box)
        {
            Log.Error("Joystick object requires a valid texture!");
            // Without a Box, gui stays null, so the object is switched off before any layout is
            // tried.
            Object.Active = false;
            return;
        }

        gui = box;
        if (!enumeratedJoysticks) CollectSticks();
        LayOut();
    }

    protected override void OnFrame()
    {
        // Once the window has run out, the count returns to zero even if the finger is still down;
        // Follow may then raise it again from the touch's own count.
        if ((tapTimeWindow -= Time.Delta) <= 0) tapCount = 0;

        var isTouched = false;
        for (var i = 0; i < Pointer.Touches.Count; i++)
        {
            if (Pointer.Touches[i].Position.X >= Screen.Width / 2) continue;
            isTouched = true;
            Follow(Pointer.Touches[i]);
        }

        // Covers a finger that vanished or slid to the right half without being seen to lift.
        if (!isTouched) Restart();
        if (!touchPad && guiTouchOffset is { X: > 0, Y: > 0 }) position = (defaultRect.Min + guiTouchOffset - guiCenter) / guiTouchOffset;
        position = new(Deadened(position.X, deadZone.X), Deadened(position.Y, deadZone.Y));
    }

    static void CollectSticks()
    {
        try
        {
            joysticks = [.. Scene.FindAllTagged(ArcadeTags.Joystick).Select(stick => stick.Get<Joystick_Script>())];
            // Set after the list is complete, so if gathering fails the next stick to be created
            // tries again.
            enumeratedJoysticks = true;
        }
        catch (InvalidOperationException exception)
        {
            Log.Error("Error collecting Joystick objects: " + exception.Message);
            throw;
        }
    }

    void LayOut()
    {
        // The place must be read before X and Y are zeroed below. They double as the layout's
        // input, so a second call would have nothing left to work from.
        var place = Object.Position.AsVector2();
        var size = place / DesignScreen * Screen.Size;
        if (Screen.Width == NarrowPhoneWidth) size.Y = NarrowPhoneStickHeight;
        (gui.Width, gui.Height) = (size.X, size.Y);

        var corner = place * Screen.Size - size / 2;
        defaultRect = Rect.Between(corner, corner + size);
        Object.Position = new(0, 0, Object.Position.Z);
        if (touchPad) touchZone = defaultRect;
        else (guiTouchOffset, guiCenter, guiBoundary) = (size / 2, defaultRect.Centre, new(corner - size / 2, corner + size / 2));
    }

    void Follow(Touch touch)
    {
        // A finger already held is not latched again, so its landing point and tap count last for
        // the whole touch.
        if (touch.Finger != lastFingerId) Latch(touch);

        tapCount = Math.Max(tapCount, touch.TapCount);
        // Half the zone's size is full deflection: in a zone 200 wide, moving 50 from the landing
        // point reads 0.5, and 100 or more reads 1. An empty zone is skipped, as it would mean
        // dividing by zero.
        if (touchPad && !touchZone.IsEmpty)
            position = Vector2.Clamp((touch.Position - fingerDownPos) / (touchZone.Size / 2), -Vector2.One, Vector2.One);
        // Comes last, so that a lifted finger leaves no reading behind.
        if (!touch.IsDown) Restart();
    }

    void Latch(Touch touch)
    {
        lastFingerId = touch.Finger;
        if (touchPad) fingerDownPos = touch.Position;
        // The window opens at the first tap and is not extended: landings at 0 and 0.2 seconds
        // count 1 and 2, while one at 0.4 starts again from 1.
        if (tapTimeWindow > 0) tapCount++;
        else (tapCount, tapTimeWindow) = (1, tapTimeDelta);

        foreach (var stick in joysticks)
        {
            // This stick must be left out, since its own setter would drop the finger that it has
            // just taken.
            if (stick != this && stick.Exists) stick.latchedFinger = touch.Finger;
        }
    }

    /// <summary>
    /// With normalize the range beyond the zone is stretched to start from 0: 0.5 with a zone of
    /// 0.2 gives 0.3 / 0.8 = 0.375, and without it stays 0.5. The zone must be below 1 when
    /// normalize is on.
    /// </summary>
    float Deadened(float value, float zone) =>
        MathF.Abs(value) < zone ? 0 : normalize ? Scalar.Sign(value) * (MathF.Abs(value) - zone) / (1 - zone) : value;
}
