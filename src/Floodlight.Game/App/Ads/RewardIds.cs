namespace Floodlight.Game.App.Ads;

/// <summary>What a rewarded ad can pay.</summary>
public static class RewardIds
{
    public const int Coins = 0;
    public const int DoubleReward = 1;
    public const int NextLevel = 2;
    public const int QuickMatch = 3;
    public const int Career = 4;
    public const int MultiplierBar = 5;
    public const int Trophy = 6;
    public const int StorePower = 7;
    public const int PenaltyLevel = 8;
    public const int StoreCoins = 9;

    /// <summary>Set by a forced ad, and by a button whose own action is the reward.</summary>
    public const int Nothing = 10;
}
