using System.Numerics;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>Plays an arcade scene on the keyboard: eight directions, pass and shoot. Lengths are in metres.</summary>
public sealed class ArcadePlayer(Driver driver, Skill skill)
{
    /// <summary>He lets go of the shot at this distance from the goal line, before the keeper comes out.</summary>
    const float ShootingRange = 9.5f;

    /// <summary>How far from the middle of the goal he aims.</summary>
    const float CornerOffset = 2.5f;
    const float MarkerRange = 5;

    /// <summary>Frames between two decisions of an average player, who also runs straight at his markers.</summary>
    const int SlowReaction = 18;

    static readonly Vector3[] Compass = [.. Enumerable.Range(0, 8).Select(point => Quaternion.Euler(0, point * 45, 0) * Vector3.Forward)];

    readonly HashSet<Key> held = [];

    static CoreGame Match => CoreGame.Instance!;

    static Player? Steered => Match.Ball.inputPlayer?.Find<Player>() is { IsOnUserSide: true } footballer ? footballer : null;

    /// <summary>Decides what to hold for the next frame of open play.</summary>
    public void Act(Vector3 goal)
    {
        if (skill == Skill.Idle || skill == Skill.Average && Time.Frame % SlowReaction != 0) return;

        if (Steered is { HasBall: true } carrier) Attack(carrier.Object, goal);
        else
        {
            Hold(Key.X, false);
            RunTo(Match.Ball.Object.Position + Match.Ball.Body.Velocity * 0.2f);
        }
    }

    public void RunTo(Vector3 point) => Steer(Steered is { } footballer ? point - footballer.Object.Position : Vector3.Zero);

    public void LetGo()
    {
        foreach (var key in held.ToArray()) Hold(key, false);
    }

    void Attack(SceneObject carrier, Vector3 goal)
    {
        var position = carrier.Position.Flat;
        var corner = goal + Vector3.Right * CornerOffset * Scalar.Sign(position.X - goal.X);
        var depth = goal.Z - position.Z;
        var crossing = position.X + carrier.Forward.X / MathF.Max(carrier.Forward.Z, 0.01f) * depth - goal.X;
        var isOnTarget = MathF.Abs(crossing) < CornerOffset + 0.8f;

        Hold(Key.X, depth < ShootingRange + 1 && !(held.Contains(Key.X) && depth < ShootingRange && isOnTarget));
        var runUp = corner + Vector3.Back * Scalar.Clamp(depth - 4, 0, ShootingRange);
        Steer(depth < ShootingRange || skill == Skill.Average ? corner - position : Compass.MaxBy(way => Appeal(way, position, runUp)));
    }

    /// <summary>Higher for a way that leads to the point and past no opponent.</summary>
    static float Appeal(Vector3 way, Vector3 from, Vector3 to)
    {
        var appeal = Vector3.Dot(way, (to - from).Normalized);
        foreach (var opponent in Match.ComputerSide)
        {
            var offset = opponent.Object.Position.Flat - from;
            var ahead = Vector3.Dot(offset, way);
            if (ahead is > 0 and < MarkerRange) appeal -= MathF.Max(0, 1.8f - (offset - way * ahead).Length()) * (1 - ahead / MarkerRange) * 2;
        }

        return appeal;
    }

    void Steer(Vector3 way)
    {
        // Half of 45 degrees off an axis is where a second key joins in.
        const float Diagonal = 0.38f;
        var camera = Match.Object;
        var direction = way.Flat.Normalized;
        var (across, up) = (Vector3.Dot(direction, camera.Right.Flat.Normalized), Vector3.Dot(direction, camera.Forward.Flat.Normalized));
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
