namespace Floodlight.Game.App.Progress;

/// <summary>The scenes that the shell leads to.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Splash = "SplashScreen";
    public const string MainMenu = "MainMenuScreen";
    public const string LevelGrids = "Career_ModeScreen";
    public const string TeamSelection = "SelectTeamsScreen";
    public const string ArcadeMatch = "Football_MatchScreen";
    public const string TutorialMatch = "Football_MatchTutLevelGameplay";
    public const string TrainingTasks = "Training_Gameplay";
    public const string TrainingLevels = "GameTrainingNewScene";
    public const string Penalty = "Penalty Mode Scene";
    public const string ChallengeMenu = "Menu";
    public const string MatchFrontEnd = "MatchFrontEnd";
    public const string FullMatch = "GameOnScene";
}
