using System.Numerics;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>One kick of the tutorial: where the ball lies, the point of the goal to swipe to, and what to tell the player.</summary>
public sealed record Lesson(Vector3 Spot, Vector2 Mark, string Text);
