using System.Numerics;
using Floodlight.Game.Shooting.Penalty.Keeper;
using Floodlight.Game.Shooting.Penalty.Obstacles;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>Takes kicks by swiping and keeps goal by the arrow keys.</summary>
public sealed class PenaltyPlayer(Driver driver, Skill skill)
{
    /// <summary>Metres that the average player's aim is off, in any direction.</summary>
    const float AverageError = 0.5f;

    /// <summary>Seconds from the kick to the first step.</summary>
    const float QuickReaction = 0.15f, LateReaction = 0.45f;

    readonly RandomSource random = new(driver.Setup.Seed);

    static Vector3 Ball => Shoot.share.Object.Position;

    public void TakeTurn()
    {
        if (PenaltyManager.instance.IsPlayerTurn()) Kick();
        else KeepGoal();
    }

    /// <summary>Swipes from the ball to a point of the goal's mouth.</summary>
    public void SwipeAt(Vector2 mark, float bend = 0)
    {
        driver.Until(() => !driver.World.InBackground, "the ad to close");
        var camera = Camera.Main!;
        driver.Swipe(camera.WorldToScreen(Ball).AsVector2(), camera.WorldToScreen(new Vector3(mark, 0)).AsVector2(), 0.25f, bend);
    }

    void Kick()
    {
        driver.Wait(0.8f);
        var overWall = Wall.share is { IsWall: true };
        // The skilled player takes the quickest bender that he has; the average one likes to loop the ball.
        string[] liked = skill == Skill.Skilled ? ["Tornado", "Banana"] : ["Rainbow"];
        if (liked.FirstOrDefault(driver.CanTap) is { } power) driver.Tap(power);

        // The side that nothing blocks; the wall covers the near post.
        var blocked = Scene.Find<Obstacle>()?.Object.Position.X ?? (overWall ? Ball.X : random.Range(-1f, 1f));
        var side = new Vector2(-Scalar.Sign(blocked), 1);
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        SwipeAt(skill == Skill.Skilled
            ? side * new Vector2(3.42f, 2.2f)
            : side * new Vector2(3.1f, overWall ? 1.95f : 0.4f) + new Vector2(cos, sin) * AverageError * random.Range(0.5f, 1.5f));
    }

    /// <summary>Steps towards the side that the ball is flying to; the dive is the keeper's own.</summary>
    void KeepGoal()
    {
        driver.Until(() => !PenaltyManager.instance.IsShootingState(), "the computer's kick");
        var flight = new List<Vector3>();
        var until = Time.Now + (skill == Skill.Skilled ? QuickReaction : LateReaction);
        driver.Until(() =>
        {
            flight.Add(Ball);
            return Time.Now >= until;
        }, "the keeper to react");

        var aside = Crossing(flight) - GoalKeeper.share.Object.Position.X;
        if (MathF.Abs(aside) > 1) driver.Press(aside > 0 ? Key.Left : Key.Right, 0.8f);
    }

    /// <summary>
    /// Where along the goal line the ball will cross it. The skilled player reads the curve of the flight so far; the average
    /// one only sees where the ball is heading now.
    /// </summary>
    float Crossing(List<Vector3> flight)
    {
        var (last, before) = (flight[^1], flight[^2]);
        if (last.Z - before.Z < 1e-3f) return last.X;
        if (skill != Skill.Skilled || flight.Count < 3) return last.X + (last.X - before.X) / (last.Z - before.Z) * -last.Z;

        // x as a parabola in z, fitted through the first, middle and last points seen.
        var (a, b, c) = (flight[0], flight[flight.Count / 2], last);
        float Term(Vector3 p, Vector3 q, Vector3 r) => p.X * (0 - q.Z) * (0 - r.Z) / ((p.Z - q.Z) * (p.Z - r.Z));
        return Term(a, b, c) + Term(b, a, c) + Term(c, a, b);
    }
}
