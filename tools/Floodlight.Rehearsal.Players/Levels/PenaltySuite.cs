using System.Globalization;
using Floodlight.Content.Shooting.Penalty;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>The ten levels of the shoot-out, each played with the powers that the levels before it give.</summary>
public sealed class PenaltySuite : ILevelSuite
{
    public string Mode => "penalty";
    public IReadOnlyList<string> Levels { get; } = [.. PenaltyLevels.All.Select(level => $"{level.Number}")];

    public void Open(Driver driver, string level)
    {
        var index = int.Parse(level, CultureInfo.InvariantCulture) - 1;
        Prefs.SetInt(PrefKeys.PenaltyLevel, index);
        foreach (var prize in PenaltyLevels.All.Take(index).Select(earlier => earlier.Prize).OfType<Game.App.Powers.AbilitySO>())
            Prefs.SetFlag(prize.abilityName);
        driver.Restart(SceneNames.Penalty);
    }

    public bool Play(Driver driver, string level, Skill skill)
    {
        driver.UntilScene(SceneNames.Penalty);
        var (turns, player) = (PenaltyManager.instance, new PenaltyPlayer(driver, skill));
        while (true)
        {
            driver.Until(() => turns.IsShootingState() || turns.turnState == PenaltyManager.Turn.Completed, "the next kick");
            if (turns.turnState == PenaltyManager.Turn.Completed) return turns.playerGoals > turns.aIGoals;

            if (skill != Skill.Idle) player.TakeTurn();
            driver.Until(() => !turns.IsShootingState(), "the kick to be taken");
        }
    }
}
