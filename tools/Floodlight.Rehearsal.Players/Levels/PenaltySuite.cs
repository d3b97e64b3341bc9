using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>
/// The ten levels of the shoot-out, each played with the powers that the levels before it give. A level is won when the win
/// screen says so and the wallet on the level grid rises by the coins that it announced.
/// </summary>
public sealed class PenaltySuite : ILevelSuite
{
    /// <summary>The titles of the result screens.</summary>
    const string Won = "You win!", Drawn = "Draw", Lost = "You lose";

    /// <summary>Seconds that a turn may take, the computer's included.</summary>
    const float TurnPatience = 60;

    /// <summary>What the player has learned of the swipe, from level to level.</summary>
    readonly PenaltyFeel feel = new();

    int walletBefore;
    string? lastLevel;

    public string Mode => "penalty";
    public IReadOnlyList<string> Levels => SavedGame.PenaltyLevels;

    public void Open(Driver driver, string level)
    {
        if (level != lastLevel) feel.MeetNewOpponent();
        lastLevel = level;
        SavedGame.ReachPenaltyLevel(level);
        walletBefore = ResultScreen.WalletOn(driver, SavedGame.LevelGridScreen);
        driver.Restart(SavedGame.PenaltyScreen);
    }

    public bool Play(Driver driver, string level, Skill skill)
    {
        if (PlayToResult(driver, skill) is not { } announced) return false;

        driver.Restart(SavedGame.LevelGridScreen);
        ResultScreen.Paid(driver, walletBefore, announced, $"Penalty level {level}");
        return true;
    }

    /// <summary>Plays the level that is open or opening up to its result, and collects a power that it gives.</summary>
    /// <returns>The coins that the win screen announced; none for a draw or a loss.</returns>
    public int? PlayToResult(Driver driver, Skill skill)
    {
        driver.Until(() => driver.Look().Screen == SavedGame.PenaltyScreen, "the shoot-out");
        var player = new PenaltyPlayer(driver, skill, feel);
        string? result = null;
        bool Decided(Sight sight)
        {
            // A power that the level gives is shown over its result, which shows once it is collected.
            if (sight.Tappable("Collect") != null) driver.Tap("Collect");
            return (result = ResultScreen.Title(sight, Won, Drawn, Lost)) != null;
        }

        while (true)
        {
            driver.Until(() => driver.Look() is var sight && (Decided(sight) || PenaltyPlayer.IsToKick(sight) || PenaltyPlayer.IsToKeep(sight)),
                "the next kick", TurnPatience);
            if (result != null) break;

            Func<Sight, bool> turn = PenaltyPlayer.IsToKick(driver.Look()) ? PenaltyPlayer.IsToKick : PenaltyPlayer.IsToKeep;
            if (skill != Skill.Idle) player.TakeTurn();
            driver.Until(() => driver.Look() is var sight && (Decided(sight) || !turn(sight)), "the kick to be taken", TurnPatience);
            if (result != null) break;
        }

        if (result != Won) return null;

        // The coins are counted once the power has been collected.
        if (driver.WaitFor(() => driver.CanTap("Collect"), 2)) driver.Tap("Collect");
        return ResultScreen.AnnouncedOnShow(driver);
    }
}
