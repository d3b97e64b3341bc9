using System.Numerics;

namespace Floodlight.Game.MatchEngine.Core.Field;

/// <summary>A volume beyond a line of the pitch, which also tells where the ball crossed.</summary>
public abstract class OutOfPlayTrigger : BTrigger
{
    public new Action<Vector3>? OnCollidedWithBall;

    protected override void Report(Vector3 position)
    {
        base.Report(position);
        OnCollidedWithBall?.Invoke(position);
    }
}
