namespace Floodlight.Game.App.Rewards;

/// <summary>The coin label of the result screens.</summary>
public sealed class CoinsManager_T : CoinLabel
{
    public static CoinsManager_T? Instance;

    protected override void OnStarted() => Instance = this;
}
