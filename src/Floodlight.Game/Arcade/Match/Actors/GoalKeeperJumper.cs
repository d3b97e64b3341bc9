using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
using static Floodlight.Game.Arcade.Match.MatchController;

namespace Floodlight.Game.Arcade.Match.Actors;

/// <summary>The trigger in front of a keeper, on a child of his: it reads a shot and sends him the right way.</summary>
public sealed class GoalKeeperJumper : Component, ITriggerEntered
{
    /// <summary>He is slow to see one shot in so many.</summary>
    const int LapseOdds = 5;

    /// <summary>Metres a second.</summary>
    const float SlowestShot = 6;

    /// <summary>Metres. He judges where the ball will be this far ahead of him; it may then be within reach, or low.</summary>
    const float JudgedAhead = 1, StandingReach = 0.4f, LowShot = 1;

    public GoalKeeper goalKeeper = null!;

    float FastestDive => goalKeeper.coreGame.difficulty switch { LevelOfDifficulty.EASY => 1, LevelOfDifficulty.MEDIUM => 3, _ => 5 };

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != ArcadeTags.Ball || Dice.Range(0, LapseOdds) == 0 || goalKeeper.goal is not { } goal) return;

        var (keeper, ball) = (goalKeeper.Object, goalKeeper.Ball);
        var (position, velocity) = (ball.Object.Position, ball.Body.Velocity);
        if (Vector3.Angle(velocity, goal.Object.Forward) < 90 || keeper.ToLocal(position).Z < 0) return;
        if (goalKeeper.state == GoalKeeper.GoalKeeper_State.GO_ORIGIN_GOALKEEPER) return;

        var arrival = keeper.ToLocal(position + velocity.Normalized * (Vector3.Distance(keeper.Position, position) - JudgedAhead));
        goalKeeper.distanceToJump = MathF.Min(arrival.Length() * 2, FastestDive);
        var isShot = velocity.Length() > SlowestShot && ball.owner is null;
        if (isShot && !CoreGame.CheckIfGKisFlying(goalKeeper) && MathF.Abs(arrival.X) > StandingReach)
            goalKeeper.Dive(toLeft: arrival.X < 0, low: arrival.Y < LowShot);
    }

    protected override void OnStarted() => goalKeeper = Object.Parent!.Get<GoalKeeper>();
}
