namespace Floodlight.Game.MatchEngine.Core.Utilities;

/// <summary>Tuning values and names that the whole match engine shares.</summary>
public static class Globals
{
    /// <summary>Metres a second.</summary>
    public const float MaxBallCatchableVelocity = 30;

    /// <summary>Metres.</summary>
    public const float MaxWanderDistanceFromGoal = 30;

    /// <summary>Seconds.</summary>
    public const float MaxProtectGoalWaitTime = 1;

    /// <summary>Seconds.</summary>
    public const float RecoverFromKickWaitTime = 0.5f;

    /// <summary>Seconds for which the taker of a restart looks for a receiver before he kicks into space.</summary>
    public const float MaxReceiverSearchTime = 3;

    /// <summary>Metres: the length against which the ball's way up the pitch is measured where the real one is not.</summary>
    public const float NominalPitchLength = 90;

    public const string EighteenAreaLayerMask = "EighteenArea";
    public const string GoalTriggerLayer = "GoalTrigger";
    public const string PlayerLayer = "Player";
    public const string BallTag = "Ball";
}
