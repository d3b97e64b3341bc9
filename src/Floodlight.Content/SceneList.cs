/*
 * Maps scene names to the methods that build them and gathers the result in one catalogue. The
 * entries hold the build methods without running them, so creating the list builds no scene. The
 * catalogue also receives a GameStatics made from the types of the game assembly, and two launch
 * settings. It is created once, when the class is initialised, and shared from then on.
 */
using System.Reflection;
using Floodlight.Content.App;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content;

/// <summary>Every scene of the game, in build order.</summary>
public static class SceneList
{
    /// <summary>
    /// Must stay above Catalogue: static initialisers run in textual order, so below it the
    /// catalogue would be given null. The assembly is loaded by name, so renaming it means changing
    /// this string; if the load fails, the class cannot initialise and no scene can be reached
    /// through it. GetTypes returns non-public types as well as public ones.
    /// </summary>
    static readonly GameStatics Statics = new(Assembly.Load("Floodlight.Game").GetTypes());

    /// <summary>
    /// An entry's position in the list is its place in the build order, so inserting one shifts
    /// those after it. New scenes therefore belong after the first three. A build method is called
    /// with no arguments, so whatever a scene needs from an earlier one must be found at run time,
    /// as GameOnScene does when it looks for a DataManager.
    /// </summary>
    public static SceneCatalogue Catalogue { get; } = new(
    [
        // The shell: the boot scene must be first, the splash second and the main menu third.
        new(SceneNames.Boot, App.Boot.BootScenes.Boot),
        new(SceneNames.Splash, App.Boot.BootScenes.Splash),
        new(SceneNames.MainMenu, App.Menu.MainMenuScene.Build),
        new(SceneNames.LevelGrids, App.Selection.LevelGridScene.Build),
        new(SceneNames.TeamSelection, App.Selection.MatchSetUpScene.Build),

        // Shooting modes.
        new(SceneNames.Penalty, Shooting.Penalty.PenaltyScene.Build),

        // Swipe-shot challenges.
        new(SceneNames.ChallengeMenu, Shooting.Challenge.ChallengeMenuScene.Build),
        new(SceneNames.ChallengeKickers, Shooting.Challenge.ShopScene.Build),
        new(SceneNames.ChallengeLevels, Shooting.Challenge.LevelSelectionScene.Build),
        new(SceneNames.StadiumCutscene, Shooting.Challenge.CutsceneScene.Stadium),
        new(SceneNames.FutsalCutscene, Shooting.Challenge.CutsceneScene.Futsal),
        new(SceneNames.StadiumTraining, Shooting.Challenge.ChallengeScene.StadiumTraining),
        new(SceneNames.StadiumPenalties, Shooting.Challenge.ChallengeScene.StadiumPenalties),
        new(SceneNames.FutsalTraining, Shooting.Challenge.ChallengeScene.FutsalTraining),
        new(SceneNames.FutsalPenalties, Shooting.Challenge.ChallengeScene.FutsalPenalties),

        // Arcade match.
        new(SceneNames.ArcadeMatch, Arcade.Match.MatchScene.Build),
        new(SceneNames.TutorialMatch, Arcade.Match.TutorialScene.Build),
        new(SceneNames.TrainingTasks, Arcade.Match.TaskScene.Build),

        // Training levels.
        new(SceneNames.TrainingLevels, Arcade.Training.TrainingScene.Build),

        // 11-a-side match.
        new(SceneNames.FullMatch, MatchEngine.GameOnScene.Build),

        // 11-a-side front end.
        new(SceneNames.MatchFrontEnd, MatchEngine.FrontEnd.MatchFrontEndScene.Build),

        // Sandbox scenes of the match engine, opened only by name.
        new(SceneNames.SandboxShortPassSafety, MatchEngine.Sandbox.PlayerScenes.ShortPassSafety),
        new(SceneNames.SandboxChaseBall, MatchEngine.Sandbox.PlayerScenes.ChaseBall),
        new(SceneNames.SandboxControlBall, MatchEngine.Sandbox.PlayerScenes.ControlBall),
        new(SceneNames.SandboxPickOutThreat, MatchEngine.Sandbox.PlayerScenes.PickOutThreat),
        new(SceneNames.SandboxReceiveBall, MatchEngine.Sandbox.PlayerScenes.ReceiveBall),
        new(SceneNames.SandboxReturnToHome, MatchEngine.Sandbox.PlayerScenes.ReturnToHome),
        new(SceneNames.SandboxShootBall, MatchEngine.Sandbox.PlayerScenes.ShootBall),
        new(SceneNames.SandboxSupportAttacker, MatchEngine.Sandbox.PlayerScenes.SupportAttacker),
        new(SceneNames.SandboxTakeKickOff, MatchEngine.Sandbox.PlayerScenes.TakeKickOff),
        new(SceneNames.SandboxAttackDefend, MatchEngine.Sandbox.TeamScenes.AttackDefend),
        new(SceneNames.SandboxKeeperChaseBall, MatchEngine.Sandbox.KeeperScenes.ChaseBall),
        new(SceneNames.SandboxKeeperFull, MatchEngine.Sandbox.KeeperScenes.Full),
        new(SceneNames.SandboxKeeperCounterKick, MatchEngine.Sandbox.KeeperScenes.CounterKick),
        new(SceneNames.SandboxKeeperGoalKick, MatchEngine.Sandbox.KeeperScenes.GoalKick),
        new(SceneNames.SandboxKeeperHandsIK, MatchEngine.Sandbox.KeeperScenes.HandsIK),
        new(SceneNames.SandboxPutBallBackIntoPlay, MatchEngine.Sandbox.KeeperScenes.PutBallBackIntoPlay),
    ], Statics)
    {
        // These are assigned after the constructor has returned, so the constructor itself cannot
        // use them.
        Prepare = Launch.Prepare,
        SkipBoot = Launch.SkipBoot,
    };
}
