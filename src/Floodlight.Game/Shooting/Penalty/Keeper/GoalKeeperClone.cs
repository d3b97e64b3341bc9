using Floodlight.Platform.Animation;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.Shooting.Penalty.Keeper;

/// <summary>A hidden twin who holds the dive that the keeper would make, and so tells how long it takes and how far it reaches.</summary>
public sealed class GoalKeeperClone : Component
{
    public static GoalKeeperClone share { get; private set; } = null!;

    public required SceneObject _pointLeft, _pointRight;

    public Animator Animator => field ??= Object.Get<Animator>();
    public float nearDistanceLeft => MathF.Abs(_pointLeft.Position.X - Object.Position.X);
    public float nearDistanceRight => MathF.Abs(_pointRight.Position.X - Object.Position.X);

    protected override void OnCreated() => share = this;
}
