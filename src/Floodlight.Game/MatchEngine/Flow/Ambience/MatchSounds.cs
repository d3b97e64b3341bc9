/*
 * Turns match events and ball contacts into calls to the sound manager. OnStarted joins the ball's
 * and the match's events and starts the crowd, which OnDestroyed stops; the players' events are
 * joined later, when the match raises OnEnterWaitForMatchOnInstruction. One flag, _isShotOnItsWay,
 * links a shot to the stoppage after it, so that a miss can be told from other stoppages.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Flow.Ambience;

/// <summary>Gives what happens in a match its sound. It rides on the ball, to hear what that hits.</summary>
public sealed class MatchSounds : Component, IContactBegan
{
    public const string PostTag = "Post", NetTag = "Net";

    /// <summary>Metres a second: a kick from which it sounds hard, and an impact from which it is heard at all.</summary>
    const float HardKick = 18, AudibleImpact = 3;

    public required MatchManager match;

    /// <summary>
    /// Set by OnBallShot, and cleared by each launch and each stoppage.
    /// </summary>
    bool _isShotOnItsWay;

    public void OnContactBegan(Collision collision)
    {
        // Counts only the speed along the contact normal: a ball that grazes something at 20 with
        // 2 along the normal stays silent, while exactly 3 is heard.
        if (MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal)) < AudibleImpact) return;

        if (collision.Object.Tag == PostTag) Play(SoundIds.Post);
        else if (collision.Object.Tag == NetTag) Play(SoundIds.Net);
        else if (collision.Object.Has<Player_T>()) Play(SoundIds.Pass);
    }

    protected override void OnStarted()
    {
        var ball = Object.Get<Ball_T>();
        ball.OnBallLaunched += HearKick;
        ball.OnBallShot += _ => _isShotOnItsWay = true;
        match.OnStopMatch += HearStoppage;
        match.OnEnterWaitForMatchOnInstruction += ListenToPlayers;
        match.OnBroadcastTakeKickOff += () => Play(SoundIds.Whistle);
        Play(SoundIds.Crowd);
    }

    /// <summary>The sound manager may outlive the match.</summary>
    protected override void OnDestroyed()
    {
        if (SoundManager.Instance is { } sounds && sounds.Exists) sounds.StopAudioClip(SoundIds.Crowd);
    }

    static void Play(int id) => SoundManager.Instance.PlayAudioClip(id);

    void ListenToPlayers()
    {
        // Nothing here removes these handlers, so a second run over the same players would double
        // their sounds.
        foreach (var each in match.Teams.SelectMany(team => team.Players))
        {
            each.Player.OnTackled += () => Play(SoundIds.Slide);
            each.Player.OnGoalKeeperGainedControlOfBall += HearSave;
        }
    }

    void HearKick(float flightTime, float velocity, Vector3 initial, Vector3 target)
    {
        // A launch ends the previous shot, so OnBallShot has to follow OnBallLaunched for the new
        // one to count.
        _isShotOnItsWay = false;
        Play(velocity >= HardKick ? SoundIds.Kick : SoundIds.Pass);
    }

    void HearSave()
    {
        Play(SoundIds.Save);
        Play(SoundIds.Applause);
    }

    void HearStoppage()
    {
        // A goal gives Goal and Whistle, a shot that led to another stoppage gives Groan and
        // Whistle, and the end of a half gives FinalWhistle alone, even with a shot on its way.
        if (match.MatchStatus == MatchStatuses.GoalScored) Play(SoundIds.Goal);
        else if (_isShotOnItsWay && match.MatchStatus != MatchStatuses.HalfExhausted) Play(SoundIds.Groan);
        Play(match.MatchStatus == MatchStatuses.HalfExhausted ? SoundIds.FinalWhistle : SoundIds.Whistle);
        _isShotOnItsWay = false;
    }
}
