using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Core.StateMachines;

/// <summary>A composite state: it runs sub-states of its own, and starts at the initial one on every entry.</summary>
public abstract class BHState : BState, IHState
{
    string _stateName = "";

    public BFSM Plain { get; } = new();

    /// <summary>Reads as the whole path to the current leaf, one name a line.</summary>
    public override string StateName
    {
        get => $"{_stateName}\n{Plain.CurrentState?.StateName}";
        set => _stateName = value;
    }

    public virtual void AddStates() { }

    public override void Initialize()
    {
        if (_stateName == "") _stateName = GetType().Name;
        Plain.Prepare(this, SuperMachine);
    }

    public override void Enter()
    {
        base.Enter();
        Plain.SetInitialStateToCurrentState();
        Plain.CurrentState!.Enter();
    }

    public override void Exit()
    {
        Plain.CurrentState!.Exit();
        base.Exit();
    }

    public override void Execute() => Plain.OnExecute();

    public override void ManualExecute() => Plain.OnManualExecute();

    public override void PhysicsExecute() => Plain.OnPhysicsExecute();

    public override void OnAnimatorExecuteMove() => Plain.OnAnimatorExecuteMove();

    public override void OnAnimatorExecuteIK(int layerIndex) => Plain.OnAnimatorExecuteIK(layerIndex);

    public override void OnCollisionStart<T>(T collision) => Plain.OnCollisionStart(collision);

    public override void OnControllerColliderCollide(Hit hit) => Plain.OnControllerColliderCollide(hit);

    protected void AddState<T>() where T : IState, new() => Plain.AddState<T>();

    protected void SetInitialState<T>() where T : IState => Plain.SetInitialState<T>();
}

/// <summary>A composite state of a <see cref="MonoFSM{T}"/>, which knows that machine's owner.</summary>
public abstract class BHState<TOwner> : BHState where TOwner : Component
{
    public TOwner Owner => field ??= GetSuperMachine<MonoFSM<TOwner>>().Owner;
}
