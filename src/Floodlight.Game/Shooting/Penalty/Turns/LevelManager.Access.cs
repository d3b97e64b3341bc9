/*
 * Method access to the level's kick counts, prize and settings. Each setter writes one count and
 * leaves the others alone, so a caller that changes a side's kicks must also set the total to keep
 * it their sum.
 */
using Floodlight.Game.App.Powers;

namespace Floodlight.Game.Shooting.Penalty.Turns;

public sealed partial class LevelManager
{
    public int GetTotalKicks() => totalKicks;

    public int GetPlayerKicks() => playerKicks;

    public int GetAIKicks() => aiKicks;

    public int GetLevelNumber() => levelNumber;

    public int GetRewardAmountForThisLevel() => rewardAmountForThisLevel;

    public bool GetIsTutorialLevel() => isTutorialLevel;

    public bool GetIsWall() => isWall;

    public bool GetIsPowerUnlockedLevel() => isPowerUnlockedLevel;

    public AbilitySO? GetAbilityToUnlockSO() => abilityToUnlock;

    public void SetTotalKicks(int kicks) => totalKicks = kicks;

    public void SetPlayerKicks(int kicks) => playerKicks = kicks;

    public void SetAiKicks(int kicks) => aiKicks = kicks;
}
