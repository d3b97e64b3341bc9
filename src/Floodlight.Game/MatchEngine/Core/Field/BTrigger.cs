using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Core.Field;

/// <summary>A volume that reports the ball's entry.</summary>
public class BTrigger : Component, ITriggerEntered, ITriggerExited
{
    public Action? OnCollidedWithBall;

    /// <summary>Where the ball came in, while it is inside.</summary>
    Vector3? _entry;

    /// <summary>Reports the entry again if the ball is still inside, for a listener that was not there to hear it.</summary>
    public void RepeatReport()
    {
        if (_entry is { } position) Report(position);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != Globals.BallTag) return;

        _entry = other.Object.Position;
        RepeatReport();
    }

    public void OnTriggerExited(Collider other)
    {
        if (other.Object.Tag == Globals.BallTag) _entry = null;
    }

    protected virtual void Report(Vector3 position) => OnCollidedWithBall?.Invoke();
}
