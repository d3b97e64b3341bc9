using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Kicks;

namespace Floodlight.Game.MatchEngine.Sandbox.Keepers;

/// <summary>A tap shoots the ball at the tapped point, and the keeper is told of the shot.</summary>
public sealed class GoalKeeperFullTest : KeeperStartUp
{
    /// <summary>Metres a second.</summary>
    public float _power = 15;

    protected override void OnFrame()
    {
        if (!Taps.Landed(out var hit)) return;

        var ball = Ball_T.Instance;
        ball.LaunchToPoint(hit.Point, _power);

        // Read in the same frame as the launch, so still where the ball stood.
        var shot = new Shot_T
        {
            BallTimeToTarget = Vector3.Distance(ball.Position, hit.Point) / _power,
            KickPower = _power,
            FromPosition = ball.Position,
            ToPosition = hit.Point,
        };
        _goalKeeper.Invoke_OnShotTaken(shot);
    }
}
