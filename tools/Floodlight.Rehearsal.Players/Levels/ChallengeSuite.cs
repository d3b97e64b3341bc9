using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>
/// The 52 challenge levels, named like "futsal-shooting-3": each opened straight into its play scene. A level is won when its
/// result says so and the challenges' wallet rises by the coins that it announced.
/// </summary>
public sealed class ChallengeSuite : ILevelSuite
{
    /// <summary>Game seconds that the idle player stands still before the level counts as not won.</summary>
    const float IdleSeconds = 40;

    const int IgnoredSwipes = 3;

    /// <summary>The titles of the results; the last level's result names no coins.</summary>
    const string Complete = "Level complete!", AllCleared = "All levels cleared!", Failed = "Level failed";

    /// <summary>What the player has learned of the swipe in each venue, from level to level.</summary>
    readonly Dictionary<string, SwipeFeel> feels = [];

    int walletBefore;

    public string Mode => "challenge";

    public IReadOnlyList<string> Levels => SavedGame.ChallengeLevels;

    public void Open(Driver driver, string level)
    {
        var screen = SavedGame.ReachChallengeLevel(level);
        walletBefore = ResultScreen.WalletOn(driver, SavedGame.ChallengeMenu);
        driver.Restart(screen);
    }

    public bool Play(Driver driver, string level, Skill skill)
    {
        if (PlayToResult(driver, level, skill) is not { } won) return false;

        if (won.Coins is { } coins)
        {
            driver.Restart(SavedGame.ChallengeMenu);
            ResultScreen.Paid(driver, walletBefore, coins, $"Challenge level {level}");
        }
        else if (ResultScreen.WalletOn(driver, SavedGame.ChallengeMenu) <= walletBefore)
            throw new RehearsalFailure($"Challenge level {level}: all levels cleared, but the wallet stayed at {walletBefore}.");
        return true;
    }

    /// <summary>Plays the level that is open or opening, up to its result.</summary>
    /// <returns>The win, or none when it was not won.</returns>
    public Won? PlayToResult(Driver driver, string level, Skill skill)
    {
        driver.Until(() => driver.Look().Things.Count > 0 && driver.Look().Sees("Ball"), "the level to start");
        var player = Player(driver, level, skill);
        if (skill == Skill.Idle) driver.Wait(IdleSeconds);
        else
        {
            for (var ignored = 0; !IsDecided(driver.Look());)
            {
                // The objective comes up over the first kick; a player reads it and goes on.
                if (!driver.WaitFor(player.Watching(() =>
                    {
                        if (driver.CanTap("OK")) driver.Tap("OK");
                        return player.IsReady || IsDecided(driver.Look());
                    }), 20))
                    throw new RehearsalFailure($"{level}: no next kick came ({player.State})");
                if (IsDecided(driver.Look())) break;

                // A swipe that the game did not take as a kick is tried again, but not for ever.
                player.Kick();
                if (driver.WaitFor(player.Watching(() => player.HasKicked || IsDecided(driver.Look())), 10))
                {
                    ignored = 0;
                    continue;
                }

                player.Ignored();
                if (++ignored == IgnoredSwipes) throw new RehearsalFailure($"{level}: {IgnoredSwipes} swipes in a row were no kick ({player.LastSwipe})");
            }

            // The winning kick's replay comes first; a player skips it.
            driver.Until(() =>
            {
                if (driver.CanTap("Skip")) driver.Tap("Skip");
                return Result(driver.Look()) != null;
            }, "the result", 60);
        }

        return Result(driver.Look()) switch
        {
            Complete => new Won(ResultScreen.AnnouncedOnShow(driver)),
            AllCleared => new Won(null),
            _ => null,
        };
    }

    /// <summary>A win, with the coins that it announced; the last level of a series names none.</summary>
    public sealed record Won(int? Coins);

    /// <summary>The level is over: a result shows, the winning kick's replay, or a count on the screen that has reached its goal.</summary>
    static bool IsDecided(Sight sight) => Result(sight) != null || sight.Tappable("Skip") != null || sight.Texts.Any(text =>
        text.Value.Split(" / ") is [var done, var needed] && int.TryParse(done, out var count) && int.TryParse(needed, out var goal) && count >= goal);

    static string? Result(Sight sight) => ResultScreen.Title(sight, Complete, AllCleared, Failed);

    /// <summary>A player for a level, with what he has learned in its venue.</summary>
    public ChallengePlayer Player(Driver driver, string level, Skill skill)
    {
        var venue = level.Split('-')[0];
        if (!feels.TryGetValue(venue, out var feel)) feels[venue] = feel = new();
        return new(driver, skill, feel);
    }
}
