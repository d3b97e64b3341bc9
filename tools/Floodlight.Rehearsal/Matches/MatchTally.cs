using Floodlight.Art.Motions;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Flow.Intro;

namespace Floodlight.Rehearsal.Matches;

/// <summary>Counts what happens in a match, by listening to it.</summary>
public sealed class MatchTally
{
    /// <summary>Metres that the ball must move in a frame to count as moving.</summary>
    const float LeastMove = 0.002f;

    readonly MatchManager match = MatchManager.Instance;
    readonly Ball_T ball = Ball_T.Instance;
    Team_T? passers;
    Vector3 lastPosition;
    int lastClock;
    float standing, lying;

    public MatchTally()
    {
        ball.OnBallLaunched += (_, _, _, _) => (Passes, passers) = (Passes + 1, ball.OwnerWithLastTouch?.Team);
        ball.OnBallShot += _ => (Passes, Shots, passers) = (Passes - 1, Shots + 1, null);
        match.OnStopMatch += CountStoppage;
        foreach (var player in match.Teams.SelectMany(team => team.Players).Select(each => each.Player))
        {
            player.OnGoalKeeperGainedControlOfBall += () => Saves++;
            player.OnTackled += () => Tackles++;
            player.OnControlBall += _ => (PassesCompleted, passers) = (PassesCompleted + (passers == player.Team ? 1 : 0), null);
        }
    }

    public int Shots { get; private set; }
    public int Saves { get; private set; }

    /// <summary>Every kick and throw that is not a shot, restarts included.</summary>
    public int Passes { get; private set; }

    /// <summary>Those that a team-mate was the next to control.</summary>
    public int PassesCompleted { get; private set; }

    public int Tackles { get; private set; }
    public int ThrowIns { get; private set; }
    public int Corners { get; private set; }
    public int GoalKicks { get; private set; }

    /// <summary>The most seconds for which neither the ball nor the clock moved on, or a loose ball lay untouched in play.</summary>
    public float LongestStall { get; private set; }

    /// <summary>Call once a frame.</summary>
    public void Watch(float seconds)
    {
        var clock = TimeManager.Instance.Minutes * 60 + TimeManager.Instance.Seconds;
        var isStill = Vector3.Distance(ball.Position, lastPosition) < LeastMove && !MyGameManager.Instance.isSceneplaying;
        standing = isStill && clock == lastClock ? standing + seconds : 0;
        lying = isStill && MatchRig.IsInPlay ? lying + seconds : 0;
        (lastPosition, lastClock, LongestStall) = (ball.Position, clock, MathF.Max(LongestStall, MathF.Max(standing, lying)));
    }

    void CountStoppage()
    {
        passers = null;
        if (match.MatchStatus == MatchStatuses.ThrowIn) ThrowIns++;
        if (match.MatchStatus == MatchStatuses.CornerKick) Corners++;
        if (match.MatchStatus == MatchStatuses.GoalKick) GoalKicks++;
    }
}
