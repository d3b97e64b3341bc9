namespace Floodlight.Game.App.Powers;

/// <summary>How a power is meant to be come by.</summary>
public enum PowerType
{
    RewardPower,
    BuyablePower,
}
