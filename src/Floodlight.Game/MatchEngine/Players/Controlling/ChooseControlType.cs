using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Players.Controlling;

/// <summary>Gives the ball to the stick or to the computer.</summary>
public sealed class ChooseControlType : PlayerState
{
    public override void Enter()
    {
        if (Owner.IsUserControlled) Machine.ChangeState<ManualControl>();
        else Machine.ChangeState<AutomaticControl>();
    }
}
