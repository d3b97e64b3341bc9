using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Core.Field;

/// <summary>The corners of the stretch at which shots are aimed.</summary>
public sealed record GoalMouth(SceneObject PointBottomLeft, SceneObject PointBottomRight, SceneObject PointTopLeft, SceneObject PointTopRight);
