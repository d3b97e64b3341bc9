using System.Numerics;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.Intercepting;

/// <summary>Where and when a shot passes the keeper.</summary>
/// <param name="Point">The point of its line on the ground that is nearest to him.</param>
/// <param name="BallDistance">Metres from where it was struck.</param>
/// <param name="BallTime">Seconds until it passes there, by its own flight.</param>
/// <param name="Height">How high it will be, from 0 to 1 of what he can reach.</param>
/// <param name="Turn">-1 to his left, 1 to his right.</param>
public readonly record struct Interception(Vector3 Point, float BallDistance, float BallTime, float Height, float Turn);
