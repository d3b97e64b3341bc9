/*
 * Decides whether a ball entering the goal's trigger is a goal, and hands the match over to its
 * goal states. A goal that counts raises the score, records which side scored for CoreGame to
 * read, shows that side's picture and plays the sound. The user's goals also go into a stored
 * career total and to the leaderboard.
 */
using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Storage;
using static Floodlight.Game.Arcade.Match.MatchController;

namespace Floodlight.Game.Arcade.Match;

/// <summary>The trigger in a goal's mouth, facing the pitch. It counts the goal and starts the celebration.</summary>
public sealed class Goal : Component, ITriggerEntered
{
    /// <summary>Metres a second into the goal; a loose ball that trickles in more slowly does not count.</summary>
    const float LeastEntrySpeed = 0.5f;
    const float PictureSeconds = 2;

    /// <summary>The keeper who guards this goal.</summary>
    public required GoalKeeper goalKeeper;
    public required CoreGame ingame;
    public Ball Ball = null!;

    public void Disable_Goal_Img()
    {
        CoreGame.Instance?.User_Goal_Img?.Active = false;
        CoreGame.Instance?.Opponent_Goal_Img?.Active = false;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != ArcadeTags.Ball || ingame.end) return;
        // The trigger faces the pitch, so motion into the goal has a negative local Z. A loose
        // ball at -3 counts and one at -0.4 is ignored, but a carried ball counts at any speed.
        if (Object.DirectionToLocal(Ball.Body.Velocity).Z >= -LeastEntrySpeed && Ball.Carrier is null) return;

        Ball.owner = null;
        // The side comes from whose keeper guards this goal, not from who kicked, so an own goal
        // goes to the opponents. During GOAL the score is left alone, though the owner, timer and
        // state are still reset.
        if (ingame.state != InGameState.GOAL) Count(byUser: !goalKeeper.IsOnUserSide);
        (ingame.timeToChangeState, ingame.state) = (0, InGameState.PRE_GOAL);
    }

    /// <summary>
    /// Gives the keeper his link back to this goal, so each keeper should guard one goal.
    /// </summary>
    protected override void OnStarted() => (Ball, goalKeeper.goal) = (Scene.Find<Ball>()!, this);

    static void ReportCareerGoal()
    {
        // The total is stored before it is read back, so the report includes this goal: after 12
        // earlier ones it sends 13.
        Prefs.Add(ArcadeKeys.CareerGoals, 1);
        AppServices.Leaderboard.Report(AppServices.Settings.GoalsLeaderboard, Prefs.GetInt(ArcadeKeys.CareerGoals),
            posted => Log.Info(posted ? "Score post Success" : "Score post Failed"));
    }

    void Count(bool byUser)
    {
        if (byUser) ingame.score_local++;
        else ingame.score_visiting++;
        (ingame.scoredbylocal, ingame.scoredbyvisiting) = (byUser, !byUser);
        Object.Find<SoundSource>()?.Play();
        (byUser ? ingame.User_Goal_Img : ingame.Opponent_Goal_Img)?.Active = true;
        // Hides both sides' pictures, whichever was shown.
        After(PictureSeconds, Disable_Goal_Img);
        if (byUser) ReportCareerGoal();
    }
}
