using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>
/// What an arcade player makes of each look at the pitch: the ball and how fast it goes, the footballers of each side by their
/// team's kit, the one under the selection mark, and which ways on the ground the screen's up and right show. Metres.
/// </summary>
public sealed class ArcadeEye
{
    /// <summary>Metres from a footballer within which the ball is at his feet.</summary>
    const float AtTheFeet = 1.2f;

    Vector3? lastBall;
    double lastSeconds;

    public Sight Sight { get; private set; } = null!;
    public Vector3? Ball { get; private set; }

    /// <summary>Metres a second, from the last two looks.</summary>
    public Vector3 BallVelocity { get; private set; }

    public IReadOnlyList<Vector3> Mine { get; private set; } = [];
    public IReadOnlyList<Vector3> Theirs { get; private set; } = [];

    /// <summary>The footballer of the user's side under the selection mark; with no mark in view, the one nearest the ball.</summary>
    public Vector3? Steered { get; private set; }

    /// <summary>The ways on the ground that the screen's right and up show.</summary>
    public Vector3 Right { get; private set; } = Vector3.Right;
    public Vector3 Up { get; private set; } = Vector3.Forward;

    /// <summary>Looks once; call once a frame.</summary>
    public void Look(Driver driver) => Take(driver.Look());

    /// <summary>Makes what it can of a look already taken this frame.</summary>
    public void Take(Sight sight)
    {
        Sight = sight;
        Ball = Sight.Find("Ball")?.Position.Flat;
        if (Ball is { } ball && lastBall is { } last && Sight.Seconds > lastSeconds)
            BallVelocity = (ball - last) / (float)(Sight.Seconds - lastSeconds);
        (lastBall, lastSeconds) = (Ball, Sight.Seconds);

        Mine = Side("Home team");
        Theirs = Side("Away team");
        var near = Sight.Find("Selection")?.Position.Flat ?? Ball;
        Steered = near is { } spot && Mine.Count > 0 ? Mine.MinBy(footballer => Vector3.Distance(footballer, spot)) : null;
        if (Ground(Sight.Size / 2) is { } middle && Ground(Sight.Size / 2 + Vector2.UnitX) is { } right && Ground(Sight.Size / 2 + Vector2.UnitY) is { } up)
            (Right, Up) = ((right - middle).Normalized, (up - middle).Normalized);
    }

    /// <summary>Whether the steered footballer has the ball at his feet.</summary>
    public bool HasBall => Steered is { } steered && Ball is { } ball && Vector3.Distance(steered, ball) < AtTheFeet;

    /// <summary>Where a point of the screen lies on the ground.</summary>
    Vector3? Ground(Vector2 point) => Sight.RayThrough(point) is { } ray && ray.Direction.Y < 0
        ? (ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y)).Flat
        : null;

    /// <summary>Each footballer of a team, where his kit is drawn.</summary>
    List<Vector3> Side(string team) => [.. Sight.Things.Where(thing => thing.Name == "Kit" && thing.Path.StartsWith(team + "/", StringComparison.Ordinal))
        .Select(kit => kit.Position.Flat)];
}
