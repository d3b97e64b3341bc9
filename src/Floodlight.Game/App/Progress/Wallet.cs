using Floodlight.Platform.Storage;

namespace Floodlight.Game.App.Progress;

/// <summary>The main coin wallet. The challenge modes have their own, in <see cref="save_data.Coins"/>.</summary>
public static class Wallet
{
    /// <summary>What a free-coins button or a plain rewarded ad pays.</summary>
    public const int FreeCoins = 500;

    public static int Coins => Prefs.GetInt(PrefKeys.MainWallet);

    public static void Add(int coins) => Prefs.Add(PrefKeys.MainWallet, coins);

    /// <summary>Takes nothing when the balance is below the price.</summary>
    public static bool TrySpend(int price)
    {
        if (Coins < price) return false;

        Add(-price);
        return true;
    }
}
