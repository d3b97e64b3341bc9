using System.Numerics;

namespace Floodlight.Platform.Input;

/// <summary>The fingers that the game sees in this frame.</summary>
sealed class TouchState
{
    const float DoubleTapSeconds = 0.3f;

    readonly List<Touch> touches = [];
    double lastTapTime = double.NegativeInfinity;
    int tapCount;

    public IReadOnlyList<Touch> All => touches;

    /// <summary>Where the mouse or a real finger last was.</summary>
    public Vector2 LastPosition { get; set; }

    /// <summary>The oldest real finger, so that a held key never spoils a swipe; else the oldest key.</summary>
    public Touch? Primary
    {
        get
        {
            foreach (var touch in touches)
                if (touch.Key == Key.None)
                    return touch;
            return touches.Count > 0 ? touches[0] : null;
        }
    }

    public void BeginFrame()
    {
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].IsDown)
                touches[i] = touches[i] with { Phase = TouchPhase.Still, Delta = Vector2.Zero };
            else
                touches.RemoveAt(i);
        }
    }

    public void Land(int finger, Vector2 at, bool overUi, Key key, double now)
    {
        tapCount = now - lastTapTime <= DoubleTapSeconds ? tapCount + 1 : 1;
        lastTapTime = now;
        touches.Add(new(finger, at, TouchPhase.Began) { TapCount = tapCount, OverUi = overUi, Key = key });
    }

    /// <summary>Does nothing for a finger that is not down.</summary>
    public void Advance(int finger, Vector2? to, TouchPhase phase)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i] is not { IsDown: true } touch || touch.Finger != finger)
                continue;
            var position = to ?? touch.Position;
            touches[i] = touch with { Position = position, Delta = touch.Delta + position - touch.Position, Phase = phase };
        }
    }
}
