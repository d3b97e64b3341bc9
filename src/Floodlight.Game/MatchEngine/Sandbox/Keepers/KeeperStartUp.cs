using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Sandbox.Keepers;

/// <summary>What the keeper drivers that start him share: 1 s after he is active he is told to wait, and 1 s after that to go home.</summary>
public abstract class KeeperStartUp : Component
{
    public required Player_T _goalKeeper;

    protected override void OnCreated()
    {
        _goalKeeper.Object.Active = true;
        After(1, OnInstructedToWait);
    }

    void OnInstructedToWait()
    {
        _goalKeeper.Invoke_OnInstructedToWait();
        After(1, _goalKeeper.Invoke_OnInstructedGoToHome);
    }
}
