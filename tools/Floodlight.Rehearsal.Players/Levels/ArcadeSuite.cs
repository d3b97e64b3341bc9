using System.Numerics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>The two tutorials of the career, and a match on each difficulty.</summary>
public sealed class ArcadeSuite : ILevelSuite, IPlaysToResult
{
    public const string FirstTutorial = "tutorial-1", SecondTutorial = "tutorial-2";
    public const string MatchWon = "You win", MatchLost = "Full time", TutorialWon = "Well played";

    /// <summary>Seconds; a hundred of play, and room for many goals.</summary>
    const float LongestMatch = 240;

    /// <summary>Metres ahead of the ball at kick-off that he makes for until a goal's net comes into view.</summary>
    const float Onward = 100;

    int coinsBefore;

    public string Mode => "arcade";

    public IReadOnlyList<string> Levels { get; } = [FirstTutorial, SecondTutorial, "Easy", "Medium", "Hard"];

    /// <summary>Reads the wallet on the main menu, then opens the level as the career would.</summary>
    public void Open(Driver driver, string level)
    {
        driver.Restart(SavedGame.MainMenuScreen);
        coinsBefore = ResultScreen.WalletOnShow(driver);
        driver.Restart(SceneOf(level));
        if (IsTutorial(level)) SavedGame.Tutorial(second: level == SecondTutorial);
        else SavedGame.ArcadeMatch(level);
    }

    /// <summary>Won when the result says so and Home shows the wallet up by the coins that it announced.</summary>
    public bool Play(Driver driver, string level, Skill skill)
    {
        if (PlayToResult(driver, level, skill) is not { } announced) return false;
        driver.Tap("Home");
        ResultScreen.Paid(driver, coinsBefore, announced, $"The arcade's {level}");
        return true;
    }

    int? IPlaysToResult.PlayToResult(Driver driver, string level, Skill skill) => PlayToResult(driver, level, skill);

    /// <summary>Plays the level that is opening up to its result.</summary>
    /// <returns>The coins that the win announced, or none for a loss.</returns>
    public static int? PlayToResult(Driver driver, string level, Skill skill)
    {
        driver.Until(() => driver.Look().Screen == SceneOf(level), "the match");
        return (IsTutorial(level) ? PlayTutorial(driver, skill) : PlayMatch(driver, skill)) ? ResultScreen.AnnouncedOnShow(driver) : null;
    }

    /// <summary>
    /// Plays the open match to its final whistle, attacking the goal on the side where the screen says "Attack". A stall in
    /// play is a failure of the rehearsal.
    /// </summary>
    /// <returns>Whether the result says that it was won.</returns>
    public static bool PlayMatch(Driver driver, Skill skill)
    {
        var (player, watch) = (new ArcadePlayer(driver, skill), new ArcadeWatch());
        driver.Until(() => driver.Look().Find("Ball") != null && driver.Look().Texts.Any(text => text.Value == "Attack"), "the kick-off");
        player.Eye.Look(driver);
        var chip = player.Eye.Sight.Texts.First(text => text.Value == "Attack");
        var attack = player.Eye.Right * MathF.Sign(chip.Area.Centre.X - player.Eye.Sight.Size.X / 2);
        var centre = player.Eye.Ball!.Value;
        var goal = centre + attack * Onward;

        Sight? result = null;
        driver.Until(() =>
        {
            var sight = driver.Look();
            if (sight.Shows(MatchWon) || sight.Shows(MatchLost))
            {
                result = sight;
                return true;
            }

            if (sight.All("Net").Where(net => Vector3.Dot(net.Position.Flat - centre, attack) > 0).Select(net => net.Position.Flat).FirstOrDefault() is
                { } seen && seen != Vector3.Zero) goal = seen;
            if (!sight.AdShowing) player.Act(sight, goal, attack);
            watch.Check(sight);
            return false;
        }, "the final whistle", LongestMatch);
        player.LetGo();
        return result!.Shows(MatchWon);
    }

    static bool IsTutorial(string level) => level is FirstTutorial or SecondTutorial;

    static string SceneOf(string level) => IsTutorial(level) ? SavedGame.TutorialScreen : SavedGame.ArcadeMatchScreen;

    /// <summary>Follows the lesson on screen: the stick or Pass as it points at it, then Shoot once the praise shows.</summary>
    static bool PlayTutorial(Driver driver, Skill skill)
    {
        bool IsWon() => driver.Look().Shows(TutorialWon);
        if (skill == Skill.Idle) return driver.WaitFor(IsWon);

        driver.Until(() => driver.CanTap("Stick") || driver.CanTap("Pass"), "the first lesson");
        driver.Press(driver.CanTap("Stick") ? Key.Right : Key.Z, 0.2f);
        driver.UntilVisible("Praise");
        driver.Tap("Shoot");
        return driver.WaitFor(IsWon);
    }
}
