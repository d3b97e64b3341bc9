using System.Numerics;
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

    /// <summary>A shot is on its way, and nobody has had the ball since.</summary>
    bool isShotOn;
    Vector3 lastPosition;
    int lastClock;
    float standing, lying;

    public MatchTally()
    {
        ball.OnBallLaunched += (_, _, _, _) => (Passes, passers, isShotOn) = (Passes + 1, ball.OwnerWithLastTouch?.Team, false);
        ball.OnBallShot += _ => (Passes, Shots, passers, isShotOn) = (Passes - 1, Shots + 1, null, true);
        match.OnStopMatch += CountStoppage;
        foreach (var player in match.Teams.SelectMany(team => team.Players).Select(each => each.Player))
        {
            player.OnGoalKeeperGainedControlOfBall += () => (Saves, isShotOn) = (Saves + (isShotOn ? 1 : 0), false);
            player.OnTackled += () => Tackles++;
            player.OnControlBall += _ => (PassesCompleted, passers, isShotOn) = (PassesCompleted + (passers == player.Team ? 1 : 0), null, false);
        }
    }

    public int Shots { get; private set; }
    /// <summary>Shots that a keeper held before anyone else had the ball or play stopped.</summary>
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
        (passers, isShotOn) = (null, false);
        if (match.MatchStatus == MatchStatuses.ThrowIn) ThrowIns++;
        if (match.MatchStatus == MatchStatuses.CornerKick) Corners++;
        if (match.MatchStatus == MatchStatuses.GoalKick) GoalKicks++;
    }
}
