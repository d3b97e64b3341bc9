/*
 * Adds the three stages of a corner, starting with PrepareToTakeCornerKick; the first two each
 * choose their successor, and Exit has the team relieve the player.
 */
namespace Floodlight.Game.MatchEngine.Players.TakingCorners;

/// <summary>Takes a corner.</summary>
public sealed class TakeCornerKickMainState : InFieldRole
{
    public override void AddStates()
    {
        AddState<PrepareToTakeCornerKick>();
        AddState<AutomaticTakeCornerKick>();
        AddState<RecoverFromKick>();
        SetInitialState<PrepareToTakeCornerKick>();
    }

    public override void Exit()
    {
        base.Exit();
        Owner.Team?.Relieve(Owner);
    }
}
