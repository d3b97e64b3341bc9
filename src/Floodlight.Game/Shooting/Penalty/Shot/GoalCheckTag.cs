using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Shot;

/// <summary>Marks the goal mouth, over which a swipe must end.</summary>
public sealed class GoalCheckTag : Component;
