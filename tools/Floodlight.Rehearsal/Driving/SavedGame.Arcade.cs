using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Tasks;
using Floodlight.Game.Arcade.Training;
using Floodlight.Platform.Storage;

namespace Floodlight.Rehearsal.Driving;

/// <summary>
/// A saved game that opens an arcade level, as a player's progress and the level grid's choice would: it names the game's own
/// keys so that the scripted players need not. Call it on a launch that has not run a frame, then open the level's screen.
/// </summary>
public static partial class SavedGame
{
    /// <summary>The screen that shows a wallet on every launch, whatever the player has reached.</summary>
    public const string MainMenuScreen = SceneNames.MainMenu;

    public const string TrainingLevelsScreen = SceneNames.TrainingLevels, TasksScreen = SceneNames.TrainingTasks;
    public const string ArcadeMatchScreen = SceneNames.ArcadeMatch, TutorialScreen = SceneNames.TutorialMatch;
    public const string LevelGridScreen = SceneNames.LevelGrids, TeamPickerScreen = SceneNames.TeamSelection;
    public const string MatchFrontEndScreen = SceneNames.MatchFrontEnd;

    public static IEnumerable<int> TrainingLevels => Enumerable.Range(TrainingLevelNumbers.First, TrainingLevelNumbers.Last - TrainingLevelNumbers.First + 1);

    public static IEnumerable<int> Tasks => Enumerable.Range(TaskNumbers.First, TaskNumbers.Last - TaskNumbers.First + 1);

    /// <summary>The training level picked on the grid, with the first visit's tutorial already seen.</summary>
    public static void TrainingLevel(int level)
    {
        Prefs.SetInt(PrefKeys.TrainingLevel, level);
        Prefs.SetInt(PrefKeys.TrainingTutorial, 1);
        MainMenu.Selected_Level_No = level;
    }

    public static void Task(int task) => MainMenu.Selected_Level_No = task;

    /// <summary>One of the career's two tutorial matches.</summary>
    public static void Tutorial(bool second)
    {
        ModeWords.Current = ModeWords.Career;
        Prefs.SetFlag(PrefKeys.SecondTutorial, second);
    }

    /// <summary>A career match at a difficulty, by the word that the game keeps.</summary>
    public static void ArcadeMatch(string difficulty)
    {
        ModeWords.Current = ModeWords.Career;
        Prefs.SetString(ArcadeKeys.Difficulty, difficulty);
    }
}
