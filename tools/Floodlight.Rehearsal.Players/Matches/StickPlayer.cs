using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Chasing;
using Floodlight.Game.MatchEngine.Players.Controlling;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Matches;

/// <summary>Plays the home side by stick and buttons, as someone who knows the game and reacts five times a second.</summary>
public sealed class StickPlayer(Driver driver)
{
    const float ReactionSeconds = 0.2f;
    const float ShootingRange = 17;

    /// <summary>Metres within which an opponent ahead makes him pass.</summary>
    const float Pressure = 5;

    const float LongBall = 24;

    /// <summary>Metres: an opponent this near a team-mate marks him, and this near the line of a pass can cut it out.</summary>
    const float Marking = 3, Lane = 1.5f;

    /// <summary>Metres: nearer than this a pass is not worth it.</summary>
    const float ShortestPass = 5;

    readonly HashSet<Key> held = [];
    double nextThought;

    static Team_T Team => MatchManager.Instance.TeamHome;

    /// <summary>Call once a frame.</summary>
    public void Think()
    {
        if (driver.GameSeconds < nextThought) return;

        nextThought = driver.GameSeconds + ReactionSeconds;
        var mine = Team.Players.Select(each => each.Player).ToList();
        if (mine.Find(player => player.FSM.IsCurrentState<ControlBallMainState>()) is { } carrier) Attack(carrier);
        else Act(Vector3.Zero, mine.Exists(player => player.FSM.IsCurrentState<ChaseBallMainState>()) ? [Key.Shift, Key.Z] : []);
    }

    void Attack(Player_T carrier)
    {
        var toGoal = carrier.OppGoal.Position - carrier.Position;
        var blocker = carrier.OppositionMembers.Where(other => other.IsInField && other.IsPlayerReadyToPlay())
            .MinBy(other => Vector3.Distance(other.Position, carrier.Position))!;
        var toBlocker = blocker.Position - carrier.Position;
        var isPressed = toBlocker.Length() < Pressure && Vector3.Angle(toGoal, toBlocker) < 100;

        if (toGoal.Length() < ShootingRange)
        {
            Act(toGoal, [Key.X]);
        }
        else if (isPressed && FreeMate(carrier) is { } mate && !held.Contains(Key.Z))
        {
            var way = mate.Position - carrier.Position;
            Act(way, [way.Length() > LongBall ? Key.C : Key.Z]);
        }
        else
        {
            Act(toGoal.Normalized - (isPressed ? toBlocker.ProjectedOnPlane(toGoal).Normalized : Vector3.Zero), [Key.Shift]);
        }
    }

    /// <summary>The unmarked team-mate nearest to the goal who is within a lob, or has a clear lane, as the pitch shows them.</summary>
    static Player_T? FreeMate(Player_T carrier) => carrier.TeamMembers
        .Where(mate => mate != carrier && mate.IsInField && carrier.OppositionMembers.All(opponent => Vector3.Distance(opponent.Position, mate.Position) > Marking))
        .Where(mate => Vector3.Distance(mate.Position, carrier.Position) switch
        {
            > LongBall and < 40 => true,
            > ShortestPass and <= LongBall => carrier.OppositionMembers.All(opponent => Aside(opponent.Position, carrier.Position, mate.Position) > Lane),
            _ => false,
        })
        .MinBy(mate => Vector3.Distance(mate.Position, carrier.OppGoal.Position));

    /// <summary>Metres over the ground from a point to the line between two others.</summary>
    static float Aside(Vector3 point, Vector3 from, Vector3 to)
    {
        var line = (to - from).Flat;
        var share = Scalar.Clamp01(Vector3.Dot((point - from).Flat, line) / line.LengthSquared());
        return Vector3.Distance((from + line * share).Flat, point.Flat);
    }

    /// <summary>Pushes the stick the way that a direction on the pitch appears on the screen, and holds just these keys.</summary>
    void Act(Vector3 direction, Key[] keys)
    {
        var seen = Camera.Main!.Object;
        driver.PushStick(new(Vector3.Dot(direction, seen.Right), Vector3.Dot(direction, seen.Forward.Flat.Normalized)));
        foreach (var key in held.Except(keys)) driver.Post(InputEvent.KeyUp(key));
        foreach (var key in keys.Except(held)) driver.Post(InputEvent.KeyDown(key));
        held.Clear();
        held.UnionWith(keys);
    }
}
