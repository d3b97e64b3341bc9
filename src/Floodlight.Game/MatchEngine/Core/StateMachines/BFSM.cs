namespace Floodlight.Game.MatchEngine.Core.StateMachines;

/// <summary>The plain machine: one instance of each state class, and the change from one to another.</summary>
public class BFSM : IFSM
{
    public Dictionary<Type, IState> States { get; } = [];
    public string MachineName { get; set; } = "";

    /// <summary>Seconds between AI ticks; 0 for none.</summary>
    public float ManualUpdateFrequency { get; set; }

    public IState? CurrentState { get; set; }
    public IState? InitialState { get; set; }
    public IState? NextState { get; set; }
    public IState? PreviousState { get; set; }

    BFSM IFSM.Plain => this;

    public virtual void AddStates() { }

    public virtual void Initialize()
    {
        Prepare(this, this);
        CurrentState!.Enter();
    }

    /// <summary>A change asked for inside an <see cref="IState.Enter"/> runs to its end there.</summary>
    internal void Change(Type type)
    {
        PreviousState = CurrentState;
        var next = NextState = Find(type);
        CurrentState?.Exit();
        (CurrentState, NextState) = (next, null);
        next.Enter();
    }

    internal IState Find(Type type) => States.TryGetValue(type, out var state)
        ? state
        : throw new KeyNotFoundException($"\n{GetType().Name} could not find '{type.Name}' in the state machine: it was never added.");

    /// <summary>Registers and initialises the holder's states, depth first, and enters none.</summary>
    internal void Prepare(IFSM holder, IFSM top)
    {
        var name = holder.GetType().Name;
        if (MachineName == "") MachineName = name;
        holder.AddStates();
        CurrentState = InitialState ?? throw new InvalidOperationException(
            $"\n{name}{(holder is IState ? " " : "")}Initial state not specified.\tSpecify the initial state inside the AddStates()!!!\n");

        foreach (var state in States.Values)
        {
            (state.Machine, state.SuperMachine) = (holder, top);
            state.Initialize();
        }
    }
}
