using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.Arcade.Match.Actors;

// How the computer's footballers win the ball and what they do with it. Lengths are in metres.
public sealed partial class Player
{
    /// <summary>How far on the goal side of a carrier the chaser takes his stand.</summary>
    const float CutOffDistance = 4;
    const float ArrivalDistance = 1, TackleReach = 1;

    /// <summary>A tackle that is on is tried in one frame of so many.</summary>
    const int TackleOdds = 3;

    const float NearestShotRange = 7, FarthestShotRange = 10, PowerShotRange = 8;
    const float WidestShotAngle = 20;

    /// <summary>Out from the goal: nearer than the first he only passes, and he shoots only from beyond the second.</summary>
    const float BylineDepth = 1, ShootingDepth = 4;

    /// <summary>The goal that he attacks, facing the pitch.</summary>
    public SceneObject? goalPosition;
    public GoalKeeper? goalKeeperOponent;
    public float speedOfOponent, speedOfOponentAttack, randomDistanceToShoot;
    public float timeToPass = 1;

    /// <summary>How long he has stood off the carrier, and how long he will before he goes for the ball.</summary>
    public float timeToWaitStole, periodTimeToWaitStole = 3;

    bool IsLunging => Animation.IsPlaying(Clips.Tackle);

    public void SetRandomDistanceToShoot() => randomDistanceToShoot = Dice.Range(NearestShotRange, FarthestShotRange);

    /// <returns>False in a frame that ends with his standing guard or lunging.</returns>
    bool Chase()
    {
        // A ball won too late in the lunge to be knocked on would otherwise lie at his feet for good.
        if (HasBall && !IsLunging)
        {
            SetState(Player_State.OPONENT_ATTACK);
            return true;
        }

        var position = Object.Position;
        var carrier = Ball.Carrier is { IsOnUserSide: true } user ? user.Object : null;
        var isPatient = timeToWaitStole <= periodTimeToWaitStole && !IsLunging;
        var dirGeneral = ((goalKeeperOponent?.initial_Position ?? position) - position).Normalized;
        var target = carrier is not null && isPatient ? carrier.Position + dirGeneral * CutOffDistance : BallPosition;
        var hasArrived = Vector3.Distance(new(MathF.Round(position.X), position.Y, MathF.Round(position.Z)), target) <= ArrivalDistance;
        RestoreCapsule();
        if (hasArrived) timeToWaitStole += Time.Delta;

        // Once his patience is out he presses on to the end of his lunge, or a carrier could keep the ball by standing still.
        if (hasArrived && carrier is not null && isPatient)
        {
            currentAcceleration = 0;
            stamina += Time.Delta;
            Show(Clips.Alert);
            return false;
        }

        if (!hasArrived || Ball.owner is null || carrier is not null) RunTowards(target, speedOfOponent);
        else Accelerate();
        if (hasArrived) StopDust();
        return carrier is null || !TryTackle();
    }

    bool TryTackle()
    {
        var ball = Object.ToLocal(BallPosition);
        if (ball.Z <= 0 || ball.Length() >= TackleReach || Dice.Range(0, TackleOdds) != TackleOdds - 1) return false;

        timeToWaitStole = 0;
        Play(Clips.Tackle);
        return true;
    }

    void Attack()
    {
        var goal = goalPosition!;
        RunTowards(goal.Position, speedOfOponentAttack * (HasBall ? DribbleShare : 1));

        if ((timeToPass -= Time.Delta) < 0)
        {
            DrawTimeToPass();
            if (FindReceiver() is not null) Begin(Player_State.PASSING, Clips.Pass, LongLayOff);
        }

        var depth = goal.ToLocal(Object.Position).Z;
        if (depth < BylineDepth)
        {
            DrawTimeToPass();
            Begin(Player_State.PASSING, Clips.Pass, ShortLayOff);
        }

        var toGoal = goal.Position - Object.Position;
        if (depth > ShootingDepth && toGoal.Length() < randomDistanceToShoot && Vector3.Angle(Object.Forward, toGoal) < WidestShotAngle)
        {
            SetRandomDistanceToShoot();
            Begin(Player_State.SHOOTING, randomDistanceToShoot > PowerShotRange ? Clips.PowerShot : Clips.Shoot, ShortLayOff);
            temporallyUnselectable = true;
        }
    }

    void DrawTimeToPass() => timeToPass = Dice.Range(1f, 3f);
}
