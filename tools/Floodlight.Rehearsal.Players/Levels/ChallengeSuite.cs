using System.Globalization;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Challenge;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>The 52 challenge levels, named like "futsal-shooting-3": each opened straight into its play scene.</summary>
public sealed class ChallengeSuite : ILevelSuite
{
    /// <summary>Game seconds that the idle player stands still before the level counts as not won.</summary>
    const float IdleSeconds = 40;

    const int IgnoredSwipes = 3;

    static readonly string[] Sets = ["stadium", "futsal"], Modes = ["training", "shooting", "penalty"];

    /// <summary>What the player has learned of the swipe in each set, from level to level.</summary>
    readonly Dictionary<int, SwipeFeel> feels = [];

    public string Mode => "challenge";

    public IReadOnlyList<string> Levels { get; } =
    [
        .. from set in Sets
        from mode in Enumerable.Range(0, Modes.Length)
        from level in Enumerable.Range(1, ChallengeRules.LevelCounts[mode])
        select $"{set}-{Modes[mode]}-{level}",
    ];

    public void Open(Driver driver, string level)
    {
        var (gameType, mode, index) = Parse(level);
        var store = save_data.instance;
        (store.GameType, store.ModeID) = (gameType, mode);
        if (mode == ChallengeRules.Training) store.TrainingLevel = index;
        else if (mode == ChallengeRules.Shooting) store.ShootingLevel = index;
        else store.PenaltyLevel = index;
        driver.Restart(ChallengeRules.PlayScene(gameType, mode));
    }

    public bool Play(Driver driver, string level, Skill skill)
    {
        driver.Until(() => GameManager_new.Instance != null, "the level to start");
        var (manager, player) = (GameManager_new.Instance!, Player(driver, skill));
        if (skill == Skill.Idle)
        {
            driver.Wait(IdleSeconds);
            return manager.IsWon;
        }

        for (var ignored = 0; !manager.IsDecided;)
        {
            if (driver.CanTap("OK")) driver.Tap("OK");
            if (!driver.WaitFor(player.Watching(() => player.IsReady || manager.IsDecided), 20))
                throw new RehearsalFailure($"{level}: no next kick came ({player.State})");
            if (manager.IsDecided) break;

            // A swipe that the game did not take as a kick is tried again, but not for ever.
            player.Kick();
            if (driver.WaitFor(player.Watching(() => !player.CanKick || manager.IsDecided), 10))
            {
                ignored = 0;
                continue;
            }

            player.Ignored();
            if (++ignored == IgnoredSwipes) throw new RehearsalFailure($"{level}: {IgnoredSwipes} swipes in a row were no kick ({player.LastSwipe})");
        }

        driver.Until(player.Watching(() => manager.levelWin.Active || manager.homePannel.Active || manager.levelFail.Active), "the result", 60);
        return manager.IsWon;
    }

    /// <summary>A player for the level that is open, with what he has learned in its set.</summary>
    public ChallengePlayer Player(Driver driver, Skill skill)
    {
        if (!feels.TryGetValue(ChallengeRules.GameType, out var feel)) feels[ChallengeRules.GameType] = feel = new();
        return new(driver, skill, feel);
    }

    static (int GameType, int Mode, int Index) Parse(string level)
    {
        var parts = level.Split('-');
        return (Array.IndexOf(Sets, parts[0]), Array.IndexOf(Modes, parts[1]), int.Parse(parts[2], CultureInfo.InvariantCulture) - 1);
    }
}
