using System.Numerics;
using Floodlight.Game.Shooting.Challenge.Shot;
using Floodlight.Platform.Maths;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>
/// The levels of the three modes. Places are given for the stadium, in metres from the centre of the goal line; the futsal set
/// plays the same levels nearer the goal. Targets and green areas are shares of the goal's mouth: x from -1 (left post) to 1,
/// y from 0 (the ground) to 1 (the bar).
/// </summary>
static class ChallengeLevels
{
    /// <summary>How much nearer the goal the futsal set puts everything.</summary>
    public const float FutsalScale = 0.45f;

    /// <summary>A hurdle that loses the level, or, when <paramref name="Cone"/>, a cone that the ball bounces off.</summary>
    public sealed record Barrier(float X, float Z, bool Cone = false);

    public sealed record Drill(Vector2 Spot, Rect Green, params Barrier[] Barriers);

    /// <summary>A target in the goal's mouth; a swaying one swings this many metres to each side.</summary>
    public sealed record Mark(float X, float Y, float Sway = 0);

    /// <param name="Groups">Shown one after another as targets fall; most levels have one.</param>
    /// <param name="Pickups">Places on the way that give a kick back.</param>
    public sealed record Round(Vector2[] Spots, int Kicks, int Break, int Coins, Mark[][] Groups, Vector2[] Pickups, Barrier[] Cones);

    /// <param name="DiveSeconds">From the keeper's take-off to the ball.</param>
    /// <param name="FutsalKeeperDelay">Below 1 the futsal keeper dives late.</param>
    public sealed record Series(int Goals, int FutsalKicks, float DiveSeconds, float FutsalKeeperDelay, CameraValuesPenalities FutsalSpots);

    public static IReadOnlyList<Drill> Drills { get; } =
    [
        new(new(0, -18), new(-1, 0, 1, 1)),
        new(new(6, -20), new(0, 0, 1, 1), new(3, -12, true), new(-3, -12, true)),
        new(new(0, -20), new(-1, 0.5f, 2, 0.5f), new(-1.5f, -10), new(0, -10), new(1.5f, -10)),
        new(new(-7, -21), new(-1, 0, 0.7f, 1), new(-4.5f, -13), new(-2.5f, -8), new(2, -9, true)),
        new(new(4, -24), new(0.4f, 0.45f, 0.6f, 0.55f), new(-1, -14), new(1.5f, -14), new(4, -14), new(6.5f, -14)),
        new(new(9, -25), new(-1, 0, 0.6f, 0.6f), new(5.5f, -15), new(2, -9), new(7, -8, true), new(-2, -6, true)),
    ];

    public static IReadOnlyList<Round> Rounds { get; } =
    [
        Targets([new(0, -18)], kicks: 3, coins: 100, [[new(0, 0.5f)]]),
        Targets([new(0, -18), new(-4, -19)], kicks: 4, coins: 120, [[new(-0.7f, 0.3f), new(0.7f, 0.3f)]]),
        Targets([new(3, -20)], kicks: 5, coins: 140, [[new(-0.75f, 0.75f), new(0, 0.35f), new(0.75f, 0.75f)]], pickups: [new(1.5f, -10)]),
        Targets([new(0, -20), new(5, -21)], kicks: 5, coins: 160, [[new(-0.7f, 0.4f), new(0, 0.7f, 1.6f), new(0.7f, 0.4f)]]),
        Targets([new(-5, -21), new(5, -21)], kicks: 6, coins: 180,
            [[new(-0.75f, 0.3f), new(-0.3f, 0.75f, 1.2f), new(0.3f, 0.75f, 1.2f), new(0.75f, 0.3f)]], pickups: [new(-2.5f, -11), new(2.5f, -11)]),
        Targets([new(0, -22)], kicks: 6, coins: 200, [[new(-0.8f, 0.8f), new(-0.3f, 0.3f), new(0.3f, 0.3f), new(0.8f, 0.8f)]],
            cones: [new(-1.2f, -11, true), new(1.2f, -11, true)]),
        Targets([new(-6, -22), new(0, -23), new(6, -22)], kicks: 7, coins: 220,
            [[new(-0.8f, 0.3f), new(-0.4f, 0.8f, 1.4f), new(0, 0.3f), new(0.4f, 0.8f, 1.4f), new(0.8f, 0.3f)]], pickups: [new(0, -12)]),
        Targets([new(7, -23), new(-7, -23)], kicks: 7, coins: 240,
            [[new(-0.85f, 0.85f), new(-0.45f, 0.3f), new(0, 0.75f), new(0.45f, 0.3f), new(0.85f, 0.85f)]],
            cones: [new(3.5f, -12, true), new(-3.5f, -12, true), new(0, -9, true)]),
        Targets([new(0, -22), new(-5, -23), new(5, -23)], kicks: 8, coins: 260,
            [[new(0, 0.5f)], [new(-0.7f, 0.7f), new(0, 0.3f, 1.2f), new(0.7f, 0.7f)], [new(-0.5f, 0.35f), new(0.5f, 0.75f)]],
            pickups: [new(-2.5f, -12)]),
        Targets([new(-6, -24), new(0, -25), new(6, -24)], kicks: 11, coins: 300,
            [[new(-0.7f, 0.3f), new(0, 0.75f), new(0.7f, 0.3f)],
             [new(-0.8f, 0.8f), new(-0.3f, 0.35f, 1), new(0.3f, 0.35f, 1), new(0.8f, 0.8f)],
             [new(-0.4f, 0.7f, 1.6f), new(0.4f, 0.7f, 1.6f)]],
            pickups: [new(-3, -12), new(3, -12)], cones: [new(0, -10, true)]),
    ];

    public static IReadOnlyList<Series> PenaltySeries { get; } =
    [
        new(1, 3, 0.5f, 0.3f, new(-1, 1, 6, 7)),
        new(1, 3, 0.48f, 0.32f, new(-1.5f, 1.5f, 6, 7.5f)),
        new(2, 4, 0.47f, 0.34f, new(-2, 2, 6.5f, 8)),
        new(2, 4, 0.46f, 0.36f, new(-2.5f, 2.5f, 6.5f, 8)),
        new(2, 5, 0.45f, 0.38f, new(-3, 3, 7, 8.5f)),
        new(3, 5, 0.44f, 0.4f, new(-3, 3, 7, 9)),
        new(3, 5, 0.43f, 0.42f, new(-3.5f, 3.5f, 7.5f, 9)),
        new(3, 6, 0.42f, 0.44f, new(-3.5f, 3.5f, 7.5f, 9.5f)),
        new(4, 6, 0.41f, 0.46f, new(-4, 4, 8, 10)),
        new(4, 6, 0.4f, 0.48f, new(-4, 4, 8, 10)),
    ];

    /// <summary>Kicks of every stadium penalty level.</summary>
    public const int StadiumPenaltyKicks = 5;

    static Round Targets(Vector2[] spots, int kicks, int coins, Mark[][] groups, Vector2[]? pickups = null, Barrier[]? cones = null) =>
        new(spots, kicks, Breaks(groups), coins, groups, pickups ?? [], cones ?? []);

    /// <summary>The groups of the two last levels hold exactly as many targets as break before each change of group.</summary>
    static int Breaks(Mark[][] groups) => groups.Sum(group => group.Length);
}
