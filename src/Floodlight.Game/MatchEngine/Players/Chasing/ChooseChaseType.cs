using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Players.Chasing;

/// <summary>Gives the chase to the stick or to the computer.</summary>
public sealed class ChooseChaseType : PlayerState
{
    public override void Enter()
    {
        if (Owner.IsUserControlled) Machine.ChangeState<ManualChase>();
        else Machine.ChangeState<AutomaticChase>();
    }
}
