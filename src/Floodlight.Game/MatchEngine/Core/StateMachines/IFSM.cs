namespace Floodlight.Game.MatchEngine.Core.StateMachines;

/// <summary>Anything that runs states. The operations are in <see cref="Machines"/>, written once for all three kinds.</summary>
public interface IFSM
{
    /// <summary>The plain machine that keeps its states.</summary>
    BFSM Plain { get; }

    /// <summary>Registers the states and names the initial one.</summary>
    void AddStates();

    void Initialize();

    /// <summary>Starts the AI tick; only a machine component has one.</summary>
    void StartManualExecute() { }

    void StopManualExecute() { }
}
