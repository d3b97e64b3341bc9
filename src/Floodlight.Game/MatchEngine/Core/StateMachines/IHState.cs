namespace Floodlight.Game.MatchEngine.Core.StateMachines;

/// <summary>A state that is also a machine.</summary>
public interface IHState : IFSM, IState
{
    new void Initialize();
}
