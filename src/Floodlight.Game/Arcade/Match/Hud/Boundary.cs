using System.Numerics;

namespace Floodlight.Game.Arcade.Match.Hud;

/// <summary>The corners between which a stick's picture may move.</summary>
public readonly record struct Boundary(Vector2 min, Vector2 max);
