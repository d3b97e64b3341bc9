using System.Numerics;

namespace Floodlight.Game.MatchEngine.Players.Running;

/// <summary>Where a supporter or a marker should stand, and how fast he should get there.</summary>
public readonly record struct Post(Vector3 SteeringTarget, float SteeringSpeed, bool IsSprinting);
