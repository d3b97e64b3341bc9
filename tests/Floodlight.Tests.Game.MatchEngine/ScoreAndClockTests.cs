/*
 * Plays seeded matches without a user side to check which team a goal is credited to and how long
 * a half lasts. Both tests skip the intro, then let the driver run until a condition holds,
 * reading the match through Match and Ball, which fetch the current singleton at each use.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Matches;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.MatchEngine;

public sealed class ScoreAndClockTests
{
    static MatchManager Match => MatchManager.Instance;
    static Ball_T Ball => Ball_T.Instance;

    [Fact]
    public void AGoalCountsForTheSideThatPutTheBallInTheOtherNet()
    {
        using var game = MatchRig.Open(new Setup { Seed = 2 }, userPlays: false);
        game.SkipIntro();
        foreach (var defenders in Match.Teams)
        {
            var (scorers, goal) = (defenders.Opponent, defenders.Goal.Object);
            // Read afresh on each pass, since the second one starts with the first goal already on
            // the board.
            var (scored, conceded) = (scorers.Goals, defenders.Goals);
            // A held or kinematic ball is waited out, because position and velocity are about to
            // be set by hand.
            game.Until(() => MatchRig.IsInPlay && Ball.CurrentOwner == null && !Ball.Rigidbody.IsKinematic, "a loose ball", 120);

            // A metre out and two beside the keeper, flying in faster than he can move.
            Ball.PlaceAt(goal.Position + goal.Forward + goal.Right * 2 + Vector3.Up);
            // The ball is launched without a kick, so the last touch is set by hand to an
            // attacker.
            Ball.OwnerWithLastTouch = scorers.Players[^1].Player;
            Ball.Rigidbody.Velocity = -goal.Forward * 12;
            game.Until(() => !MatchRig.IsInPlay, "the ball to cross the line");

            Assert.Equal(MatchStatuses.GoalScored, Match.MatchStatus);
            Expect.All(scorers.Goals.Is(scored + 1), defenders.Goals.Is(conceded));
            Assert.True(defenders.HasKickOff && !scorers.HasKickOff, "The side that let the goal in kicks off.");
        }
    }

    /// <summary>The clock stands still while play is stopped, so the half is measured in seconds of play.</summary>
    [Fact]
    public void TheClockRunsAtItsSetRateAndTheHalfEndsAtItsLength()
    {
        const float RealMinutes = 1;
        using var game = MatchRig.Open(new Setup { Seed = 4 }, userPlays: false, quick => quick.settings.HalfLength = RealMinutes);
        game.SkipIntro();

        var played = 0f;
        game.Until(() =>
        {
            if (MatchRig.IsInPlay) played += Time.Delta;
            return Match.MatchStatus == MatchStatuses.HalfExhausted;
        }, "half time", 600);

        Expect.All(TimeManager.Instance.Minutes.Is((int)Match.NormalTimeHalfLength), TimeManager.Instance.Seconds.Is(0));
        // Three per cent either way, so a half of one real minute may take 58.2 to 61.8 seconds of
        // play.
        Assert.InRange(played, RealMinutes * 60 * 0.97f, RealMinutes * 60 * 1.03f);
    }
}
