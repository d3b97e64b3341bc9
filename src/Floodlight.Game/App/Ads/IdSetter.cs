using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Ads;

/// <summary>Names the payout of a reward button, one of <see cref="RewardIds"/>.</summary>
public sealed class IdSetter : Component
{
    public int ID;

    public void GetId() => RewardManager.Instance!._ID = ID;
}
