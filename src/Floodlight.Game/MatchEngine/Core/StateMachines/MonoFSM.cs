using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Core.StateMachines;

/// <summary>The machine component of an actor: it passes frames, steps, contacts and a timed AI tick to the current state.</summary>
public abstract class MonoFSM<T> : Component, IFSM, IContactBegan, ICharacterBlocked where T : Component
{
    Routine? _tick;

    public BFSM Plain { get; } = new();

    /// <summary>The component that it drives, on the same object.</summary>
    public T Owner { get; private set; } = null!;

    public virtual void AddStates() { }

    public void Initialize()
    {
        Plain.Prepare(this, this);
        Plain.CurrentState!.Enter();
        StartManualExecute();
    }

    /// <summary>The first tick comes at once.</summary>
    public void StartManualExecute()
    {
        if (Plain.ManualUpdateFrequency > 0 && _tick is not { IsOver: false }) _tick = Run(Tick());
    }

    public void StopManualExecute()
    {
        _tick?.Stop();
        _tick = null;
    }

    /// <summary>A tick that is running takes the new interval from its next wait on.</summary>
    public void SetUpdateFrequency(float value)
    {
        Plain.ManualUpdateFrequency = value;
        StartManualExecute();
    }

    void IContactBegan.OnContactBegan(Collision collision) => Plain.OnCollisionStart(collision);

    void ICharacterBlocked.OnCharacterBlocked(Hit hit) => Plain.OnControllerColliderCollide(hit);

    protected void AddState<TState>() where TState : IState, new() => Plain.AddState<TState>();

    protected void SetInitialState<TState>() where TState : IState => Plain.SetInitialState<TState>();

    protected override void OnCreated() => Owner = Object.Find<T>()!;

    protected override void OnStarted() => Initialize();

    protected override void OnFrame() => Plain.OnExecute();

    protected override void OnPhysicsStep() => Plain.OnPhysicsExecute();

    IEnumerable<Wait> Tick()
    {
        while (true)
        {
            // A fault in one tick must not leave the actor without a mind for the rest of the match.
            Faults.Guard(Plain, static machine => machine.OnManualExecute());
            yield return Wait.Seconds(Plain.ManualUpdateFrequency);
        }
    }
}
