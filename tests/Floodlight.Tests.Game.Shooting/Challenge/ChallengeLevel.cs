using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Challenge;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Game.Shooting.Challenge.Shot;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Tests.Game.Shooting.Challenge;

/// <summary>A challenge level opened straight into its play scene, with the objective closed, up to its first kick.</summary>
sealed class ChallengeLevel : IDisposable
{
    /// <param name="ball">The ball chosen in the shop.</param>
    /// <param name="warmedUp">The player takes a kick at the middle of the goal first, to get the feel of the swipe.</param>
    public ChallengeLevel(string level, int ball = 0, bool warmedUp = false)
    {
        Game = new Driver(new Setup());
        save_data.instance.SelectedFootball = ball;
        Suite.Open(Game, level);
        Game.Until(() => GameManager_new.Instance != null, "the level");
        Player = new ChallengeSuite().Player(Game, level, Skill.Skilled);
        if (Game.CanTap("OK")) Game.Tap("OK");
        Game.Until(Player.Watching(() => Player.CanKick), "the first kick");
        if (!warmedUp) return;

        Player.KickAt(new(0, 1, 0.3f));
        Game.Until(Player.Watching(() => Player.CanKick), "the kick after the warm-up", 20);
    }

    public static ChallengeSuite Suite { get; } = new();
    public static GameManager_new Manager => GameManager_new.Instance!;
    public static Shoot_new Shot => Shoot_new.share;
    public static int Lives => Prefs.GetInt(ChallengeKeys.Life);

    public Driver Game { get; }
    public ChallengePlayer Player { get; }

    public void Dispose() => Game.Dispose();
}
