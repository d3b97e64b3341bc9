namespace Floodlight.Game.App.Rewards;

/// <summary>The coin label of the menus.</summary>
public sealed class CoinsManager : CoinLabel
{
    public static CoinsManager? Instance;

    protected override void OnStarted() => Instance = this;
}
