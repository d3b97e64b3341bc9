/*
 * Compares the wallet with the last number shown after each frame and rewrites the text only on a
 * difference, so code that pays need not notify it.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Rewards;

/// <summary>Keeps a text in step with the main wallet.</summary>
public abstract class CoinLabel : Component
{
    public required Text coinsText;

    /// <summary>
    /// Null until the first update, so a balance of 0 is written too.
    /// </summary>
    int? shown;

    public void GetFreeCoins() => Wallet.Add(Wallet.FreeCoins);

    public void UpdateCoins()
    {
        if (shown != Wallet.Coins) coinsText.Value = $"{shown = Wallet.Coins}";
    }

    protected override void OnAfterFrame() => UpdateCoins();
}
