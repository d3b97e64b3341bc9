using System.Globalization;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Training;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>The training levels, a row of the level table each, each played with the controls that it shows.</summary>
public sealed class TrainingSuite : ILevelSuite
{
    /// <summary>Seconds of play before a level is given up.</summary>
    const float Patience = 90;

    public string Mode => "training";

    public IReadOnlyList<string> Levels { get; } =
    [
        .. Enumerable.Range(TrainingLevelNumbers.First, TrainingLevelNumbers.Last - TrainingLevelNumbers.First + 1).Select(level => level.ToString(CultureInfo.InvariantCulture)),
    ];

    public void Open(Driver driver, string level)
    {
        driver.Restart(SceneNames.TrainingLevels);
        var number = int.Parse(level, CultureInfo.InvariantCulture);
        Prefs.SetInt(PrefKeys.TrainingLevel, number);
        Prefs.SetInt(PrefKeys.TrainingTutorial, 1);
        MainMenu.Selected_Level_No = number;
    }

    public bool Play(Driver driver, string level, Skill skill)
    {
        driver.UntilScene(SceneNames.TrainingLevels);
        var game = new TrainingGame(driver, new TrainingPlayer(driver), skill);
        var won = false;
        driver.WaitFor(() =>
        {
            if (game.IsOver(out won)) return true;
            game.Act();
            return false;
        }, Patience);
        game.Player.LetGo();
        return won;
    }
}
