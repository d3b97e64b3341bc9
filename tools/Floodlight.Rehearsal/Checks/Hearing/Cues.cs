using System.Numerics;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.Shooting.Penalty.Obstacles;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;

namespace Floodlight.Rehearsal.Checks.Hearing;

/// <summary>
/// The moments at which a player expects a sound, found in the game's own values at each frame: a kick (the ball leaves rest
/// on the ground), a goal (a score goes up), a break (a barrier falls to debris) and a payout (a wallet fills).
/// </summary>
sealed class Cues
{
    /// <summary>Metres a second: a ball slower than the first that is faster than the second a frame later was kicked. A ball
    /// already on its way is passed over, since a bounce off a keeper or the net can speed it up as well.</summary>
    const float AtRest = 3, Kicked = 12;

    /// <summary>Metres: a ball held still higher than this is in a keeper's hands or frozen by slow motion, not on the ground.</summary>
    const float OnTheGround = 0.5f;

    /// <summary>Metres in <see cref="Span"/> frames beyond which the ball was put back, not kicked.</summary>
    const float Teleport = 3;

    /// <summary>Frames over which a speed is measured: the ball moves in physics steps, which some frames have none of.</summary>
    const int Span = 3;

    public const string Goal = "goal", Payout = "payout";

    static readonly string[] BallTags = ["Ball", "myball"];

    readonly Dictionary<SceneObject, List<Vector3>> balls = [];
    (int Goals, int Coins, int Debris) last;
    string? scene;
    int frame;

    /// <summary>The cues of the frame just run.</summary>
    public IEnumerable<string> Of(float frameSeconds)
    {
        var now = (Goals(), Coins(), Scene.FindAll<BreakableEffect>().Count);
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
        }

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

            track.Add(ball.Position);
            if (track.Count <= 2 * Span) continue;

            track.RemoveAt(0);
            var (earlier, later) = (Speed(track[0], track[Span], frameSeconds), Speed(track[Span], track[^1], frameSeconds));
            if (earlier >= AtRest || later <= Kicked || float.IsInfinity(later) || track[Span].Y > OnTheGround) continue;

            kicked = true;
            if (Environment.GetEnvironmentVariable("HEARDEBUG") != null) Console.Error.WriteLine($"ball {ball.Name} {earlier} {later} {string.Join(' ', track)}");
            track.Clear(); // one cue a kick
        }

        if (kicked) yield return "kick";
    }

    /// <summary>Metres a second; none across a frame in which the ball was put back.</summary>
    static float Speed(Vector3 from, Vector3 to, float frameSeconds) =>
        Vector3.Distance(from, to) is var moved && moved > Teleport ? float.PositiveInfinity : moved / (Span * frameSeconds);

    static int Goals() => Scene.Name switch
    {
        SceneNames.FullMatch => Scene.Find<MatchManager>() is { TeamHome: { } home, TeamAway: { } away } ? home.Goals + away.Goals : 0,
        SceneNames.ArcadeMatch => Scene.Find<CoreGame>() is { } match ? match.score_local + match.score_visiting : 0,
        SceneNames.Penalty => Scene.Find<PenaltyManager>() is { } turns ? turns.playerGoals + turns.aIGoals : 0,
        _ => 0,
    };

    static int Coins() => Prefs.GetInt(PrefKeys.MainWallet) + Prefs.GetInt(PrefKeys.ChallengeWallet);
}
