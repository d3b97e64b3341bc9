/*
 * Gives machines, machine components and composite states one shared set of operations, which work
 * on the BFSM behind Plain. States are registered with AddState and the initial one is named after
 * that, both inside AddStates, which Prepare calls before it initialises them. ChangeState runs
 * exit and entry, whereas the Set methods only move a reference. The On methods hand a call to the
 * current state, and a composite state hands it to its own current state, so it travels down to
 * the leaf.
 */
using Floodlight.Platform.Physics;

namespace Floodlight.Game.MatchEngine.Core.StateMachines;

/// <summary>What every machine, machine component and composite state can do. States are looked up by their exact class.</summary>
public static class Machines
{
    extension(IFSM machine)
    {
        public Dictionary<Type, IState> States => machine.Plain.States;
        public IState? CurrentState => machine.Plain.CurrentState;
        public IState? InitialState => machine.Plain.InitialState;
        public IState? NextState => machine.Plain.NextState;
        public IState? PreviousState => machine.Plain.PreviousState;

        public void AddState<T>() where T : IState, new()
        {
            // A second call for the same class keeps the first instance. SuperMachine is the
            // direct holder only until Prepare replaces it with the top machine.
            if (!machine.ContainsState<T>()) machine.States.Add(typeof(T), new T { SuperMachine = machine });
        }

        public void ChangeState<T>() where T : IState => machine.Plain.Change(typeof(T));

        public void GoToPreviousState()
        {
            // The state being left becomes the previous one, so calling this twice from B, reached
            // from A, goes to A and then back to B.
            if (machine.PreviousState is { } previous) machine.Plain.Change(previous.GetType());
        }

        public bool ContainsState<T>() where T : IState => machine.States.ContainsKey(typeof(T));

        // False for a base class of the current state, and for a sub-state running inside a
        // current composite.
        public bool IsCurrentState<T>() where T : IState => machine.CurrentState?.GetType() == typeof(T);

        public bool IsPreviousState<T>() where T : IState => machine.PreviousState?.GetType() == typeof(T);

        public T GetState<T>() where T : IState => (T)machine.Plain.Find(typeof(T));

        public List<T> GetStates<T>() where T : IState => [.. machine.States.Values.Cast<T>()];

        public T? GetCurrentState<T>() where T : IState => (T?)machine.CurrentState;

        public T? GetInitialState<T>() where T : IState => (T?)machine.InitialState;

        public T? GetPreviousState<T>() where T : IState => (T?)machine.PreviousState;

        public void RemoveState<T>() where T : IState => machine.States.Remove(typeof(T));

        public void RemoveAllStates() => machine.States.Clear();

        /// <summary>Without exit or entry.</summary>
        public void SetCurrentState<T>() where T : IState => machine.Plain.CurrentState = machine.States[typeof(T)];

        // The indexer throws if the class has not been added yet.
        public void SetInitialState<T>() where T : IState => machine.Plain.InitialState = machine.States[typeof(T)];

        /// <summary>Makes the initial state current, without exit or entry.</summary>
        public void SetInitialStateToCurrentState() => machine.Plain.CurrentState = machine.InitialState;

        public void OnExecute() => machine.CurrentState?.Execute();

        public void OnManualExecute() => machine.CurrentState?.ManualExecute();

        public void OnPhysicsExecute() => machine.CurrentState?.PhysicsExecute();

        public void OnAnimatorExecuteMove() => machine.CurrentState?.OnAnimatorExecuteMove();

        public void OnAnimatorExecuteIK(int layerIndex) => machine.CurrentState?.OnAnimatorExecuteIK(layerIndex);

        public void OnCollisionStart<T>(T collision) => machine.CurrentState?.OnCollisionStart(collision);

        public void OnControllerColliderCollide(Hit hit) => machine.CurrentState?.OnControllerColliderCollide(hit);
    }
}
