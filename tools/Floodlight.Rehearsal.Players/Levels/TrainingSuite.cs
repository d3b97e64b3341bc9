using System.Globalization;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>The training levels, a row of the level table each, each played with the controls that it shows.</summary>
public sealed class TrainingSuite : ILevelSuite, IPlaysToResult
{
    public const string Won = "Level complete", Lost = "Level failed";

    /// <summary>Seconds of play before a level is given up.</summary>
    const float Patience = 90;

    int coinsBefore;

    public string Mode => "training";

    public IReadOnlyList<string> Levels { get; } = [.. SavedGame.TrainingLevels.Select(level => level.ToString(CultureInfo.InvariantCulture))];

    /// <summary>Reads the wallet on the main menu, then opens the level as the grid would.</summary>
    public void Open(Driver driver, string level)
    {
        driver.Restart(SavedGame.MainMenuScreen);
        coinsBefore = ResultScreen.WalletOnShow(driver);
        driver.Restart(SavedGame.TrainingLevelsScreen);
        SavedGame.TrainingLevel(int.Parse(level, CultureInfo.InvariantCulture));
    }

    /// <summary>Won when the result says so and Home shows the wallet up by the coins that it announced.</summary>
    public bool Play(Driver driver, string level, Skill skill)
    {
        var announced = PlayToResult(driver, skill);
        if (announced is not { } coins) return false;
        driver.Tap("Home");
        ResultScreen.Paid(driver, coinsBefore, coins, $"Training level {level}");
        return true;
    }

    public int? PlayToResult(Driver driver, string level, Skill skill) => PlayToResult(driver, skill);

    /// <summary>Plays the level that is opening up to its result.</summary>
    /// <returns>The coins that the win announced, or none for a loss.</returns>
    public static int? PlayToResult(Driver driver, Skill skill)
    {
        driver.Until(() => driver.Look().Screen == SavedGame.TrainingLevelsScreen, "the training level");
        var game = new TrainingGame(driver, skill);
        Sight? result = null;
        driver.WaitFor(() =>
        {
            var sight = driver.Look();
            if (sight.Shows(Won) || sight.Shows(Lost))
            {
                result = sight;
                return true;
            }

            game.Act(sight);
            return false;
        }, Patience);
        game.Player?.LetGo();
        return result is not null && result.Shows(Won) ? ResultScreen.AnnouncedOnShow(driver) : null;
    }
}
