using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Footballers;

namespace Floodlight.Game.MatchEngine.Core.Kicks;

/// <summary>A pass.</summary>
public sealed class Pass_T : Kick
{
    public Pass_T(float ballTimeToTarget, float kickPower, PassTypesEnum passType, Vector3 from, Vector3 to, Player_T? receiver) =>
        (BallTimeToTarget, KickPower, PassType, FromPosition, ToPosition, Receiver) = (ballTimeToTarget, kickPower, passType, from, to, receiver);

    public PassTypesEnum PassType { get; set; }

    /// <summary>A long pass that covers the ground at that speed.</summary>
    public static Pass_T Lob(Vector3 from, Vector3 to, float power, Player_T? receiver = null) =>
        new(Vector3.Distance(from, to) / power, power, PassTypesEnum.Long, from, to, receiver);

    /// <summary>A short pass that starts at that speed and is slowed by the grass.</summary>
    public static Pass_T Roll(Vector3 from, Vector3 to, float power, Player_T? receiver = null) =>
        new(Ball_T.Instance.TimeToCoverDistance(from, to, power), power, PassTypesEnum.Short, from, to, receiver);

    public override string ToString() => Describe($"PassType-{PassType}");
}
