using System.Numerics;
using Floodlight.Game.App.Powers;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Shot;

// The player's shot: its path is laid at the release, and the ball sets off when the kicker's foot meets it.
public sealed partial class ShootAI
{
    /// <summary>Pixels.</summary>
    const float ShortestSwipe = 100;

    public required SceneObject groundObject;
    public LayerMask goalCheckLayerMask;

    /// <summary>Seconds along the path, before the power's speed multiplier.</summary>
    public float desiredTimeToComplete = 1;

    /// <summary>Metres that the middle of a curving shot moves sideways for each unit of the swipe's bend.</summary>
    public float curveIntensityForPlayerShot;

    float _zVelocityForPlayerHit;
    bool isShootByUser, isStartMoving;

    public void SetIsStartMoving(bool value)
    {
        isStartMoving = value;
        if (value) OnShoot?.Invoke(this, EventArgs.Empty);
    }

    void TryPlayerShot()
    {
        var isTouchingTheGoal = Cast.Ray(MainCamera.RayThrough(Pointer.Position), out var hit, layers: goalCheckLayerMask)
            && hit.Collider.Object.Has<GoalCheckTag>();
        if (!isTouchingTheGoal || Vector2.Distance(beginPos, Pointer.Position) <= ShortestSwipe) return;

        // A finger that was still down when the clock ran out has lost its kick.
        if (!PenaltyManager.instance.IsShootingState()) return;

        PenaltyPlayerController.instance.GetAnimator().SetTrigger("Kick");
        ShootPlayer(hit.Point);
    }

    void ShootPlayer(Vector3 endPoint)
    {
        PenaltyManager.instance.SetStateToShooted();
        ballController.shouldDrawLine = false;
        AnnounceShot();
        isShootByUser = true;

        var middle = (Object.Position + endPoint) / 2;
        if (selectedAbilitySO.pathType == PathType.EveryAxisCurve)
            middle.X += ShotPath.CalculateCurveDirection(ballController.points) * curveIntensityForPlayerShot;
        var (lowest, highest) = ShotPath.MiddleHeights(
            selectedAbilitySO.pathType, MathF.Abs(groundObject.Position.Y - endPoint.Y), LevelManager.instance.isWall);
        Follow(middle with { Y = Dice.Range(lowest, highest) }, endPoint);
        _zVelocityForPlayerHit = ShotPath.CalculatePathLength(_ballPath) / desiredTimeToComplete;
    }
}
