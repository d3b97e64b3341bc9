using System.Numerics;
using Floodlight.Game.Shooting.Penalty.Obstacles;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Maths;

namespace Floodlight.Game.Shooting.Penalty.Shot;

// The computer's shot. Distances are in metres.
public sealed partial class ShootAI
{
    const float HardestAim = 3.3f, WidestAim = 3.45f, Post = 3.4f, WidestCurve = 3.5f;
    const float NearestCurveSpot = 16.5f, FarthestCurveSpot = 32;

    /// <summary>The middle of the arc is never farther than this from the ball.</summary>
    const float LongestRise = 11;

    /// <summary>How much curve is left on the aiming side at the post, from the nearest spot (0) to the farthest (1).</summary>
    public required Curve _animationCurve;

    /// <summary>From 0 to 1: the least curve, and how near the post the computer aims.</summary>
    public float _curveLevel, _difficulty = 0.5f;

    public IReadOnlyList<DataShootAI> dataShootAI = DataShootAI.DefaultTable;

    bool _isShootByAI;

    /// <summary>Carries the sideways offset of each computer shot.</summary>
    public static event Action<float> EventChangeCurveRange = _ => { };

    public enum Direction { Left, Right, Both }

    public Direction _shootDirection { get; set; } = Direction.Both;

    /// <summary>Starts the computer kicker's run-up.</summary>
    public void shoot()
    {
        if (!PenaltyManager.instance.IsPlayerTurn()) PenaltyPlayerController.instance.GetAnimator().SetTrigger("Kick");
    }

    /// <summary>The computer kicker's foot meets the ball.</summary>
    public void ActualShoot()
    {
        shoot(_shootDirection, _curveLevel, _difficulty);
        OnShoot?.Invoke(this, EventArgs.Empty);
    }

    void shoot(Direction shootDirection, float curveLevel, float difficulty)
    {
        if (!PenaltyManager.instance.IsAiShootingState()) return;

        PenaltyManager.instance.SetStateToShooted();
        AnnounceShot();
        _isShootByAI = true;
        createPath(shootDirection, curveLevel, difficulty, Object.Position);
    }

    void createPath(Direction direction, float curveLevel, float difficulty, Vector3 ballPostion)
    {
        if (direction == Direction.Both) direction = (Direction)Dice.Range(0, 2);

        var (yMid, yEnd) = DataShootAI.At(dataShootAI, ballPostion.Flat.Length()).DrawHeights();
        var xEnd = Dice.Range(Scalar.Clamp01(difficulty) * HardestAim, WidestAim) * (direction == Direction.Left ? -1 : 1);
        var offset = DrawCurve(curveLevel, xEnd, MathF.Abs(ballPostion.Z));
        EventChangeCurveRange(offset);

        var zMid = MathF.Min(ballPostion.Z / 2, ballPostion.Z + LongestRise);
        if (Wall.share is { IsWall: false })
            (yEnd, yMid, zMid) = (Dice.Range(ShotPath.Lowest, 2.8f), Dice.Range(ShotPath.Lowest, ShotPath.Highest), ballPostion.Z / 2);

        Follow(new Vector3((xEnd + ballPostion.X) / 2 + offset, yMid, zMid), new Vector3(xEnd, yEnd, 0));
    }

    float DrawCurve(float curveLevel, float xEnd, float depth)
    {
        var atPost = depth > FarthestCurveSpot
            ? WidestCurve
            : WidestCurve * Scalar.Clamp01(_animationCurve.Evaluate((depth - NearestCurveSpot) / (FarthestCurveSpot - NearestCurveSpot)));
        var _maxRight = Scalar.Lerp(WidestCurve, atPost, xEnd / Post);
        var _maxLeft = -Scalar.Lerp(WidestCurve, atPost, -xEnd / Post);
        var limit = Dice.Range(0, 2) == 0 ? _maxLeft : _maxRight;
        return limit * Dice.Range(Scalar.Clamp01(curveLevel) * 0.95f, 1);
    }
}
