/*
 * Maps the names used in code to the strings that identify scenes, and lists the sandbox scenes as
 * a group. Many strings do not resemble their constants, and spaces, underscores and odd spellings
 * are part of the identifier. Change a string only together with the scene it names, since the
 * compiler cannot notice a mismatch.
 */
namespace Floodlight.Game.App.Progress;

/// <summary>The scenes that the shell leads to.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Splash = "SplashScreen";
    public const string MainMenu = "MainMenuScreen";
    /// <summary>
    /// The string mentions only the career, but the constant stands for the level grids in general.
    /// </summary>
    public const string LevelGrids = "Career_ModeScreen";
    public const string TeamSelection = "SelectTeamsScreen";
    public const string ArcadeMatch = "Football_MatchScreen";
    public const string TutorialMatch = "Football_MatchTutLevelGameplay";
    public const string TrainingTasks = "Training_Gameplay";
    /// <summary>
    /// Easily confused with TrainingTasks, which is a different scene.
    /// </summary>
    public const string TrainingLevels = "GameTrainingNewScene";
    /// <summary>
    /// Contains spaces, as ChallengeLevels does.
    /// </summary>
    public const string Penalty = "Penalty Mode Scene";
    /// <summary>
    /// The challenge modes' menu, not the main menu, whose string is "MainMenuScreen".
    /// </summary>
    public const string ChallengeMenu = "Menu";
    public const string ChallengeKickers = "Futsal_PlayerSelection";
    public const string ChallengeLevels = "Level Selection";
    public const string StadiumCutscene = "StadiumCutscene";
    public const string FutsalCutscene = "FutsalCutscene";
    public const string StadiumTraining = "StadiumTrainingShooting";
    /// <summary>
    /// "Penality" is spelt this way here and in FutsalPenalties, but not in Penalty.
    /// </summary>
    public const string StadiumPenalties = "StadiumPenalityShootOut";
    /// <summary>
    /// The futsal pair ends in "_GamePlay"; the stadium pair has no such ending.
    /// </summary>
    public const string FutsalTraining = "FutsalTrainingShooting_GamePlay";
    public const string FutsalPenalties = "FutsalPenality_GamePlay";
    public const string MatchFrontEnd = "MatchFrontEnd";
    public const string FullMatch = "GameOnScene";

    // Sandbox scenes of the match engine, opened only by name.
    public const string SandboxShortPassSafety = "SandboxShortPassSafety";
    /// <summary>
    /// Each sandbox constant is repeated in the Sandbox list below. Add a new one in both places,
    /// or code that goes through the list will miss it.
    /// </summary>
    public const string SandboxChaseBall = "SandboxChaseBall";
    public const string SandboxControlBall = "SandboxControlBall";
    public const string SandboxPickOutThreat = "SandboxPickOutThreat";
    public const string SandboxReceiveBall = "SandboxReceiveBall";
    public const string SandboxReturnToHome = "SandboxReturnToHome";
    public const string SandboxShootBall = "SandboxShootBall";
    public const string SandboxSupportAttacker = "SandboxSupportAttacker";
    public const string SandboxTakeKickOff = "SandboxTakeKickOff";
    public const string SandboxAttackDefend = "SandboxAttackDefend";
    public const string SandboxKeeperChaseBall = "SandboxKeeperChaseBall";
    public const string SandboxKeeperFull = "SandboxKeeperFull";
    public const string SandboxKeeperCounterKick = "SandboxKeeperCounterKick";
    public const string SandboxKeeperGoalKick = "SandboxKeeperGoalKick";
    public const string SandboxKeeperHandsIK = "SandboxKeeperHandsIK";
    public const string SandboxPutBallBackIntoPlay = "SandboxPutBallBackIntoPlay";

    /// <summary>The developers' scenes, which no menu leads to and no player plays.</summary>
    public static IReadOnlyList<string> Sandbox { get; } =
    [
        SandboxShortPassSafety, SandboxChaseBall, SandboxControlBall, SandboxPickOutThreat, SandboxReceiveBall, SandboxReturnToHome,
        SandboxShootBall, SandboxSupportAttacker, SandboxTakeKickOff, SandboxAttackDefend, SandboxKeeperChaseBall, SandboxKeeperFull,
        SandboxKeeperCounterKick, SandboxKeeperGoalKick, SandboxKeeperHandsIK, SandboxPutBallBackIntoPlay,
    ];
}
