using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Tutorial;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>The two tutorials of the career, and a match on each difficulty.</summary>
public sealed class ArcadeSuite : ILevelSuite
{
    public const string FirstTutorial = "tutorial-1", SecondTutorial = "tutorial-2";

    /// <summary>Seconds; a hundred of play, and room for many goals.</summary>
    const float LongestMatch = 240;

    public string Mode => "arcade";

    public IReadOnlyList<string> Levels { get; } = [FirstTutorial, SecondTutorial, "Easy", "Medium", "Hard"];

    public void Open(Driver driver, string level)
    {
        ModeWords.Current = ModeWords.Career;
        if (IsTutorial(level)) Prefs.SetFlag(PrefKeys.SecondTutorial, level == SecondTutorial);
        else Prefs.SetString(ArcadeKeys.Difficulty, level);
        driver.Restart(SceneOf(level));
    }

    public bool Play(Driver driver, string level, Skill skill)
    {
        driver.UntilScene(SceneOf(level));
        return IsTutorial(level) ? PlayTutorial(driver, skill) : PlayMatch(driver, skill);
    }

    /// <summary>Plays the open match to its final whistle. A stall in play is a failure of the rehearsal.</summary>
    public static bool PlayMatch(Driver driver, Skill skill)
    {
        var (match, player, watch) = (CoreGame.Instance!, new ArcadePlayer(driver, skill), new ArcadeWatch());
        var goal = Scene.FindAll<Goal>().Single(goal => !goal.goalKeeper.IsOnUserSide).Object.Parent!.Position;
        driver.Until(() =>
        {
            if (!driver.World.InBackground) player.Act(goal);
            watch.Check();
            return match.end;
        }, "the final whistle", LongestMatch);
        player.LetGo();
        return match.completepanel!.Active;
    }

    static bool IsTutorial(string level) => level is FirstTutorial or SecondTutorial;

    static string SceneOf(string level) => IsTutorial(level) ? SceneNames.TutorialMatch : SceneNames.ArcadeMatch;

    static bool PlayTutorial(Driver driver, Skill skill)
    {
        var panel = Scene.Find<WinTutLevel>()!.WinPenal;
        if (skill == Skill.Idle) return driver.WaitFor(() => panel.Active);

        var isRun = FootballGameController.IsSecondTutorial;
        driver.Until(() => driver.CanTap(isRun ? "Stick" : "Pass"), "the first lesson");
        driver.Press(isRun ? Key.Right : Key.Z, 0.2f);
        driver.UntilVisible("Praise");
        driver.Tap("Shoot");
        return driver.WaitFor(() => panel.Active);
    }
}
