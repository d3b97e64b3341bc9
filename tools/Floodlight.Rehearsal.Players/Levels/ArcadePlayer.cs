using System.Numerics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>
/// Plays an arcade scene on the keyboard, eight directions, pass and shoot, from what its eye sees: the ball, the marked
/// footballer, the opponents and the goal to attack. Lengths are in metres.
/// </summary>
public sealed class ArcadePlayer(Driver driver, Skill skill)
{
    /// <summary>He lets go of the shot at this distance from the goal line, before the keeper comes out.</summary>
    const float ShootingRange = 9.5f;

    /// <summary>How far from the middle of the goal he aims.</summary>
    const float CornerOffset = 2.5f;
    const float MarkerRange = 5;

    /// <summary>Looks between two decisions of an average player, who also runs straight at his markers.</summary>
    const int SlowReaction = 18;

    readonly HashSet<Key> held = [];
    int looks;

    public ArcadeEye Eye { get; } = new();

    /// <summary>Takes in a look, and decides what to hold for the next frame of open play, attacking the goal whose middle is at that point.</summary>
    public void Act(Sight sight, Vector3 goal, Vector3 attack)
    {
        Eye.Take(sight);
        if (skill == Skill.Idle || skill == Skill.Average && looks++ % SlowReaction != 0) return;

        if (Eye.HasBall) Attack(Eye.Steered!.Value, goal, attack);
        else if (Eye.Ball is { } ball)
        {
            Hold(Key.X, false);
            RunTo(ball + Eye.BallVelocity * 0.2f);
        }
    }

    /// <summary>Looks, and steers the marked footballer towards a point.</summary>
    public void RunTo(Vector3 point)
    {
        Eye.Look(driver);
        Steer(Eye.Steered is { } footballer ? point - footballer : Vector3.Zero);
    }

    public void LetGo()
    {
        foreach (var key in held.ToArray()) Hold(key, false);
    }

    void Attack(Vector3 position, Vector3 goal, Vector3 attack)
    {
        var across = Vector3.Cross(Vector3.Up, attack);
        var side = Vector3.Dot(position - goal, across);
        var corner = goal + across * CornerOffset * Scalar.Sign(side);
        var depth = Vector3.Dot(goal - position, attack);
        var heading = Eye.BallVelocity.Flat;
        var onward = MathF.Max(Vector3.Dot(heading, attack), 0.01f);
        var crossing = side + Vector3.Dot(heading, across) / onward * depth;
        var isOnTarget = heading.Length() > 0.5f && MathF.Abs(crossing) < CornerOffset + 0.8f;

        Hold(Key.X, depth < ShootingRange + 1 && !(held.Contains(Key.X) && depth < ShootingRange && isOnTarget));
        var runUp = corner - attack * Scalar.Clamp(depth - 4, 0, ShootingRange);
        Steer(depth < ShootingRange || skill == Skill.Average ? corner - position : Compass(attack).MaxBy(way => Appeal(way, position, runUp)));
    }

    static IEnumerable<Vector3> Compass(Vector3 attack) => Enumerable.Range(0, 8).Select(point => Quaternion.Euler(0, point * 45, 0) * attack);

    /// <summary>Higher for a way that leads to the point and past no opponent.</summary>
    float Appeal(Vector3 way, Vector3 from, Vector3 to)
    {
        var appeal = Vector3.Dot(way, (to - from).Normalized);
        foreach (var opponent in Eye.Theirs)
        {
            var offset = opponent - from;
            var ahead = Vector3.Dot(offset, way);
            if (ahead is > 0 and < MarkerRange) appeal -= MathF.Max(0, 1.8f - (offset - way * ahead).Length()) * (1 - ahead / MarkerRange) * 2;
        }

        return appeal;
    }

    /// <summary>Holds the arrows that push the way on the ground as the screen shows it.</summary>
    void Steer(Vector3 way)
    {
        // Half of 45 degrees off an axis is where a second key joins in.
        const float Diagonal = 0.38f;
        var direction = way.Flat.Normalized;
        var (across, up) = (Vector3.Dot(direction, Eye.Right), Vector3.Dot(direction, Eye.Up));
        Hold(Key.Right, across > Diagonal);
        Hold(Key.Left, across < -Diagonal);
        Hold(Key.Up, up > Diagonal);
        Hold(Key.Down, up < -Diagonal);
    }

    void Hold(Key key, bool isDown)
    {
        if (isDown ? held.Add(key) : held.Remove(key)) driver.Post(isDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }
}
