using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Core.Balls;

/// <summary>Six points around a ball at which hands and feet aim.</summary>
public readonly record struct IKTargets(
    SceneObject IkTargetBack,
    SceneObject IkTargetBottom,
    SceneObject IkTargetFront,
    SceneObject IkTargetLeft,
    SceneObject IkTargetRight,
    SceneObject IkTargetTop);
