using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Core.StateMachines;

/// <summary>A leaf state. One that overrides <see cref="Enter"/> or <see cref="Exit"/> calls the base, which does its wiring.</summary>
public abstract class BState : IState
{
    public virtual string StateName { get; set; } = "";
    public IFSM Machine { get; set; } = null!;
    public IFSM SuperMachine { get; set; } = null!;

    public T GetMachine<T>() => (T)Machine;

    public T GetSuperMachine<T>() => (T)SuperMachine;

    public virtual void Initialize()
    {
        if (StateName == "") StateName = GetType().Name;
    }

    public virtual void Enter() => Listen(new Wiring(attaches: true));

    public virtual void Execute() { }

    public virtual void Exit() => Listen(new Wiring(attaches: false));

    public virtual void ManualExecute() { }

    public virtual void PhysicsExecute() { }

    public virtual void OnAnimatorExecuteMove() { }

    public virtual void OnAnimatorExecuteIK(int layerIndex) { }

    public virtual void OnCollisionStart<T>(T collision) { }

    public virtual void OnControllerColliderCollide(Hit hit) { }

    /// <summary>The events that it answers while it is current. Handlers must be methods: a lambda cannot be removed again.</summary>
    protected virtual void Listen(Wiring wires) { }
}

/// <summary>A leaf state of a <see cref="MonoFSM{T}"/>, which knows that machine's owner.</summary>
public abstract class BState<TOwner> : BState where TOwner : Component
{
    public TOwner Owner => field ??= GetSuperMachine<MonoFSM<TOwner>>().Owner;
}
