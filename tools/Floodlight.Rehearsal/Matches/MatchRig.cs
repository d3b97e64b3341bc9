using Floodlight.Game.App.Progress;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow;
using Floodlight.Game.MatchEngine.Flow.Intro;
using Floodlight.Game.MatchEngine.Flow.Referee;
using Floodlight.Game.MatchEngine.Flow.Referee.Play;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Matches;

/// <summary>Opens the 11-a-side scene for a quick match.</summary>
public static class MatchRig
{
    /// <param name="arrange">Changes the quick match before it starts.</param>
    public static Driver Open(Setup setup, bool userPlays, Action<QuickMatch>? arrange = null)
    {
        var driver = new Driver(setup with { Scene = SceneNames.FullMatch });
        Scene.Loaded += _ =>
        {
            MatchManager.Instance.TeamHome.IsUserControlled = userPlays;
            arrange?.Invoke(Scene.Find<QuickMatch>()!);
        };
        driver.Until(() => MyGameManager.Instance is { stepscount: > 0 }, "the intro");
        return driver;
    }

    /// <summary>After a match is over, loads the scene afresh in the same launch, with the same teams, up to the intro.</summary>
    public static void NextMatch(this Driver driver)
    {
        Scene.Load(SceneNames.FullMatch);
        driver.Until(() => !IsOver && MyGameManager.Instance is { stepscount: > 0 }, "the next match's intro");
    }

    public static void SkipIntro(this Driver driver)
    {
        while (MyGameManager.Instance.isSceneplaying) driver.Tap("Skip");
        driver.Until(() => IsInPlay, "the kick-off");
    }

    public static bool IsInPlay => MatchManager.Instance.FSM.CurrentState is MatchOnMainState { Plain.CurrentState: ExhaustHalf };

    public static bool IsOver => MatchManager.Instance.FSM.IsCurrentState<MatchOverMainState>();

    /// <summary>Two different teams by the seed, in kits that can be told apart.</summary>
    public static void DrawTeams(QuickMatch match, int seed)
    {
        var dice = new RandomSource(seed);
        match.userTeamId = dice.Range(0, KitTable.Teams);
        match.cpuTeamId = (match.userTeamId + dice.Range(1, KitTable.Teams)) % KitTable.Teams;
        match.cpuKitId = KitTable.MaterialOf(match.userTeamId, 0) == KitTable.MaterialOf(match.cpuTeamId, 0) ? 1 : 0;
    }
}
