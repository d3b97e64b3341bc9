namespace Floodlight.Game.MatchEngine.Teams.KickOffs;

/// <summary>Lines the side up, and takes the kick-off or waits for it.</summary>
public sealed class KickOffMainState : Restart
{
    public override void AddStates()
    {
        AddState<TakeKickOff>();
        AddState<PrepareForKickOff>();
        AddState<WaitForKickOff>();
        SetInitialState<PrepareForKickOff>();
    }
}
