using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Footballers;

namespace Floodlight.Game.MatchEngine.Core.Kicks;

/// <summary>A kick that has been decided on.</summary>
public abstract class Kick
{
    /// <summary>Seconds.</summary>
    public float BallTimeToTarget { get; set; }

    /// <summary>The ball's starting speed.</summary>
    public float KickPower { get; set; }

    public Vector3 FromPosition { get; set; }
    public Vector3 ToPosition { get; set; }

    /// <summary>Null for a shot, or a pass into space.</summary>
    public Player_T? Receiver { get; set; }

    protected string Describe(string kind) =>
        $"BallTimeToTarget-{BallTimeToTarget} n/ KickPower-{KickPower} n/ {kind} n/ FromPosition-{FromPosition} n/ "
        + $"ToPosition-{ToPosition} n/ Receiver-{Receiver}";
}
