using System.Numerics;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Training;
using Floodlight.Game.Arcade.Training.Objects;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Game.Shooting.Challenge.Replays;
using Floodlight.Game.Shooting.Penalty.Obstacles;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;

namespace Floodlight.Rehearsal.Checks.Hearing;

/// <summary>
/// The moments at which a player expects a sound, found in the game's own values at each frame: a kick (the ball leaves rest
/// on the ground, or is sped up sharply on its way), a goal (a score goes up, or a drill's ball reaches its net), a break (a
/// barrier falls to debris), a whistle (a shoot-out's turn is set up, or the 11-a-side referee's), a restart (the 11-a-side's)
/// and a payout (a wallet fills).
/// </summary>
sealed class Cues
{
    /// <summary>Metres a second: a ball slower than the first that is faster than the second a frame later was kicked.</summary>
    const float AtRest = 3, Kicked = 12;

    /// <summary>Metres a second that a kick adds to a ball already on its way, as a volley or a first-time pass does: more
    /// than a bounce off a keeper's hands or the net gives it.</summary>
    const float Struck = 12;

    /// <summary>The arcade's scenes, where a ball knocked against a footballer's body or a diving keeper is sped up as
    /// sharply as by a kick: there only kicks from rest are cues.</summary>
    static readonly string[] Jostled = [SceneNames.ArcadeMatch, SceneNames.TutorialMatch, SceneNames.TrainingTasks];

    /// <summary>Metres: a ball held still higher than this is in a keeper's hands or frozen by slow motion, not on the ground;
    /// a moving ball struck higher than the second is headed or punched, not kicked.</summary>
    const float OnTheGround = 0.5f, Volley = 1.2f;

    /// <summary>Metres in one frame beyond which the ball was put back, picked up or thrown, not kicked: 36 m/s.</summary>
    const float Teleport = 0.6f;

    /// <summary>Frames over which a speed is measured: the ball moves in physics steps, which some frames have none of.</summary>
    const int Span = 3;

    public const string Goal = "goal", Payout = "payout";

    /// <summary>Metres that what holds the ball may move while the ball is kicked away from it.</summary>
    const float Carried = 0.1f;

    /// <summary>The cosine of the most that a kicked ball turns between frames: some 10 degrees.</summary>
    const float Straight = 0.985f;

    static readonly string[] BallTags = ["Ball", "myball"];

    readonly Dictionary<SceneObject, List<(Vector3 Ball, Vector3 Holder)>> balls = [];
    readonly Referee referee = new();
    (int Goals, int Coins, int Debris, bool Turn) last;
    string? scene;
    int frame;

    /// <summary>The cues of the frame just run.</summary>
    public IEnumerable<string> Of(float frameSeconds)
    {
        var now = (Goals(), Coins(), Scene.FindAll<BreakableEffect>().Count, NewTurn());
        var opened = scene != Scene.Name;
        scene = Scene.Name;
        if (opened) balls.Clear();
        var before = last;
        last = now;
        if (!opened)
        {
            if (now.Item1 > before.Goals) yield return Goal;
            if (now.Item2 > before.Coins) yield return Payout;
            if (now.Item3 > before.Debris) yield return "break";
            if (now.Item4 && !before.Turn) yield return "whistle";
        }

        foreach (var call in referee.Of(opened)) yield return call;

        if (frame++ % 30 == 0)
        {
            foreach (var ball in BallTags.SelectMany(Scene.FindAllTagged))
                balls.TryAdd(ball, []);
        }

        var kicked = false;
        foreach (var (ball, track) in balls.ToList())
        {
            if (!ball.Exists || !ball.IsActiveInHierarchy)
            {
                balls.Remove(ball);
                continue;
            }

            track.Add((ball.Position, ball.Parent?.Position ?? Vector3.Zero));
            if (track.Count <= 2 * Span) continue;

            track.RemoveAt(0);
            var (earlier, later) = (Speed(track[0].Ball, track[Span].Ball, frameSeconds), Speed(track[Span].Ball, track[^1].Ball, frameSeconds));
            var fromRest = earlier < AtRest && track[Span].Ball.Y <= OnTheGround;
            var onItsWay = earlier >= AtRest && later - earlier > Struck && track[Span].Ball.Y <= Volley && !Jostled.Contains(scene);
            if (!(fromRest || onItsWay) || later <= Kicked || Replaying) continue;
            if (Leaps(track) || IsCarried(track) || !IsStraight(track)) continue;

            kicked = true;
            track.Clear(); // one cue a kick
        }

        if (kicked) yield return "kick";
    }

    /// <summary>Metres a second; none across a frame in which the ball was put back.</summary>
    static float Speed(Vector3 from, Vector3 to, float frameSeconds) => Vector3.Distance(from, to) / (Span * frameSeconds);

    static bool Leaps(List<(Vector3 Ball, Vector3 Holder)> track) =>
        track.Zip(track.Skip(1)).Any(step => Vector3.Distance(step.First.Ball, step.Second.Ball) > Teleport);

    /// <summary>A ball that a footballer holds at his feet moves with him; a kicked one leaves what holds it behind.</summary>
    static bool IsCarried(List<(Vector3 Ball, Vector3 Holder)> track) => Vector3.Distance(track[Span].Holder, track[^1].Holder) > Carried;

    /// <summary>A kicked ball flies on a line over a few frames; a dribbled one turns with the feet.</summary>
    static bool IsStraight(List<(Vector3 Ball, Vector3 Holder)> track) =>
        Vector3.Dot(Vector3.Normalize(track[^2].Ball - track[Span].Ball), Vector3.Normalize(track[^1].Ball - track[^2].Ball)) > Straight;

    /// <summary>A challenge's replay of its winning kick plays the ball's flight again, without its sounds.</summary>
    static bool Replaying => Scene.Find<ReplaySystem>() is { isPlaying: true } || Scene.Find<PenaltyReplayManager>() is { IsReplaying: true };

    static int Goals() => Scene.Name switch
    {
        SceneNames.FullMatch => Scene.Find<MatchManager>() is { TeamHome: { } home, TeamAway: { } away } ? home.Goals + away.Goals : 0,
        SceneNames.ArcadeMatch => Scene.Find<CoreGame>() is { } match ? match.score_local + match.score_visiting : 0,
        SceneNames.Penalty => Scene.Find<PenaltyManager>() is { } turns ? turns.playerGoals + turns.aIGoals : 0,
        SceneNames.FutsalPenalties => GameManager_new.Instance?.TargetPoint ?? 0,
        SceneNames.TrainingLevels => LevelFinishTrigger.NetLevels.Contains(TrainingLevelNumbers.Current)
            ? Scene.FindAll<LevelFinishTrigger>(inactiveToo: true).Count(finish => finish.winParticle is { Active: true })
            : 0,
        _ => 0,
    };

    /// <summary>A shoot-out's turn is set up, with the referee's whistle.</summary>
    static bool NewTurn() =>
        Scene.Find<PenaltyManager>() is { turnState: PenaltyManager.Turn.PlayerTurn or PenaltyManager.Turn.AiTurn } turns && turns.IsResetState();

    static int Coins() => Prefs.GetInt(PrefKeys.MainWallet) + Prefs.GetInt(PrefKeys.ChallengeWallet);
}
