/*
 * Holds the table of levels and picks the one to play from the stored setting. Stored reads the
 * setting anew at each call and takes it as an index from 0, one less than the level's Number.
 * Values out of range are clamped: -1 gives level 1, and 10 gives level 10.
 */
using Floodlight.Art.Grounds;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Penalty.Obstacles;
using Floodlight.Platform.Storage;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>The ten levels of the shoot-out.</summary>
public static class PenaltyLevels
{
    /// <summary>
    /// The order matters, because Stored goes by position and not by Number. Obstacles may be fewer
    /// than Kicks, as in level 10, where two barriers serve five kicks. Aim sets the computer's
    /// pace when it is passed to PenaltyBall.Controller: 0 gives speeds from 13 to 15, and 0.65
    /// gives 16.25 to 18.9. Levels without a Prize leave it null.
    /// </summary>
    public static IReadOnlyList<PenaltyLevel> All { get; } =
    [
        new(1, Stadium: 0, Weather.Day, Kicks: 3, Keeper: 0, Aim: 0, Coins: 100)
        {
            // The three lessons match this level's three kicks, so a change to one count calls for
            // the same change to the other. Each Mark is measured across and up from the middle of
            // the goal line.
            Prize = PowerCatalogue.Banana,
            Lessons =
            [
                new(new(0, 0.16f, -15), new(2.9f, 0.45f), "Press on the ball, swipe to the target and let go."),
                new(new(3, 0.16f, -15), new(-2.9f, 0.45f), "Now the other side. The keeper cannot reach the corners."),
                new(new(-3, 0.16f, -16), new(2.8f, 1.95f), "Let go higher to lift the ball under the bar."),
            ],
        },
        new(2, Stadium: 1, Weather.Day, Kicks: 3, Keeper: 1, Aim: 0.35f, Coins: 120),
        new(3, Stadium: 2, Weather.Night, Kicks: 3, Keeper: 2, Aim: 0.4f, Coins: 150)
        {
            Prize = PowerCatalogue.Arrow,
            Obstacles = [Barrier.Crates(2.6f), Barrier.Crates(-2.6f), Barrier.Crates(2.6f)],
        },
        new(4, Stadium: 3, Weather.Day, Kicks: 3, Keeper: 2, Aim: 0.45f, Coins: 180) { Wall = WallType.Hurdle, WallKicks = 3 },
        new(5, Stadium: 4, Weather.Night, Kicks: 4, Keeper: 2, Aim: 0.5f, Coins: 200)
        {
            Prize = PowerCatalogue.Rainbow,
            Obstacles = [Barrier.Board(-2.4f), Barrier.Crates(2.6f), Barrier.Board(2.4f), Barrier.Crates(-2.6f)],
        },
        new(6, Stadium: 1, Weather.Rain, Kicks: 4, Keeper: 3, Aim: 0.5f, Coins: 240) { Wall = WallType.Ladies, WallKicks = 3 },
        new(7, Stadium: 2, Weather.Day, Kicks: 4, Keeper: 3, Aim: 0.55f, Coins: 280)
        {
            Prize = PowerCatalogue.Tornado,
            Wall = WallType.Men,
            WallKicks = 3,
        },
        new(8, Stadium: 3, Weather.Night, Kicks: 5, Keeper: 4, Aim: 0.6f, Coins: 320)
        {
            Obstacles = [Barrier.Board(2.4f), Barrier.Board(-2.4f), Barrier.Crates(-2.6f), Barrier.Crates(2.6f), Barrier.Board(2.4f)],
        },
        new(9, Stadium: 4, Weather.Rain, Kicks: 5, Keeper: 4, Aim: 0.6f, Coins: 400) { Wall = WallType.Ladies, WallKicks = 5 },
        new(10, Stadium: 0, Weather.Night, Kicks: 5, Keeper: 5, Aim: 0.65f, Coins: 500)
        {
            Wall = WallType.Men,
            WallKicks = 4,
            Obstacles = [Barrier.Crates(2.6f), Barrier.Crates(-2.6f)],
        },
    ];

    /// <summary>The level that the scene is about to play.</summary>
    public static PenaltyLevel Stored => All[Math.Clamp(Prefs.GetInt(PrefKeys.PenaltyLevel), 0, All.Count - 1)];
}
