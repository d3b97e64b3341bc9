/*
 * Starts with TakeCounterKick, which moves on to RecoverFromKick once the ball is away.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.Keepers.GoingHome;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.PuttingBack;

/// <summary>Throws or kicks the ball that he holds back into play.</summary>
public sealed class PutBallBackIntoPlayMainState : NamedRole
{
    public override void AddStates()
    {
        AddState<RecoverFromKick>();
        AddState<TakeCounterKick>();
        SetInitialState<TakeCounterKick>();
    }

    protected override void Listen(Wiring wires)
    {
        // Keeps the wait instruction that KeeperRole listens for; without this call only the order
        // to go home would be heard.
        base.Listen(wires);
        wires.Join(ref Owner.OnInstructedToGoToHome, Machine.ChangeState<GoToHomeMainState>);
    }
}
