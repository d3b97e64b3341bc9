/*
 * Checks the state machine's rules for changing, going back and nesting, with small states that
 * write their entries and exits to a shared log. The constructor runs before each test, so the
 * machine starts in First with Nest registered and the log empty. Machine and Nest hand the log
 * down to the states they add.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Tests.Game.MatchEngine;

public sealed class StateMachineTests
{
    readonly List<string> log = [];
    readonly Machine machine = new();

    public StateMachineTests()
    {
        machine.Log = log;
        machine.Initialize();
        // Whatever start-up wrote is dropped, so a test sees only the changes it makes.
        log.Clear();
    }

    [Fact]
    public void ChangingToTheCurrentStateLeavesAndEntersItAndMakesItItsOwnPrevious()
    {
        machine.ChangeState<First>();

        Assert.Equal(["First out", "First in"], log);
        Assert.Same(machine.CurrentState, machine.PreviousState);
    }

    [Fact]
    public void AnUnknownStateIsNamedInTheFaultAndTheCurrentOneStays()
    {
        machine.ChangeState<Nest>();
        var nest = machine.GetState<Nest>();
        log.Clear();

        var fault = Assert.Throws<KeyNotFoundException>(() => nest.ChangeState<Unregistered>());

        Assert.StartsWith("\nBFSM could not find 'Unregistered' in the state machine", fault.Message);
        Assert.IsType<Outer>(nest.CurrentState);
        // Outer is its own previous state right after Nest is entered, and the failed change must
        // leave both untouched.
        Assert.IsType<Outer>(nest.PreviousState);
        Assert.Empty(log);
    }

    [Fact]
    public void GoingBackTwiceReturnsToTheStart()
    {
        machine.ChangeState<Nest>();
        machine.GoToPreviousState();
        Assert.True(machine.IsCurrentState<First>());
        // First derives from State, yet a base class does not count as the current state.
        Assert.False(machine.IsCurrentState<State>());

        // The first step back made Nest the previous state, so the second returns there: the two
        // swap places.
        machine.GoToPreviousState();

        Assert.True(machine.IsCurrentState<Nest>());
    }

    [Fact]
    public void ACompositeStartsAtItsInitialSubStateOnEveryEntryAndIsLeftThroughItsSubState()
    {
        machine.ChangeState<Nest>();
        var nest = machine.GetState<Nest>();
        nest.ChangeState<Inner>();
        Assert.Equal("Nest\nInner", nest.StateName);

        // An inner state's SuperMachine is the outermost machine, so this leaves Nest altogether
        // and logs "Inner out", then "First in".
        nest.GetState<Inner>().SuperMachine.ChangeState<First>();
        machine.ChangeState<Nest>();

        Assert.Equal("Nest\nOuter", nest.StateName);
        Assert.Same(machine, nest.GetState<Inner>().SuperMachine);
        Assert.Equal(["First out", "Outer in", "Outer out", "Inner in", "Inner out", "First in", "First out", "Outer in"], log);
    }

    [Fact]
    public void AddingAStateTwiceKeepsTheFirstInstance()
    {
        var first = machine.GetState<First>();

        machine.AddState<First>();

        Assert.Same(first, machine.GetState<First>());
    }

    [Fact]
    public void AMachineOrCompositeWithoutAnInitialStateSaysSo()
    {
        var plain = Assert.Throws<InvalidOperationException>(new BFSM().Initialize);
        // Empty is registered but is not the initial state, and Initialize must still reject it.
        var nested = Assert.Throws<InvalidOperationException>(new Machine { HasEmptyNest = true }.Initialize);

        Assert.Equal("\nBFSMInitial state not specified.\tSpecify the initial state inside the AddStates()!!!\n", plain.Message);
        Assert.Equal("\nEmpty Initial state not specified.\tSpecify the initial state inside the AddStates()!!!\n", nested.Message);
    }

    sealed class Machine : BFSM
    {
        public List<string> Log = [];
        public bool HasEmptyNest;

        public override void AddStates()
        {
            this.AddState<First>();
            this.AddState<Nest>();
            if (HasEmptyNest) this.AddState<Empty>();
            this.SetInitialState<First>();
            // The lambda reads the field at each write, so replacing Log later still reaches the
            // states. Every state added here must implement ILogged or the cast fails.
            foreach (var state in States.Values) ((ILogged)state).Log = () => Log;
        }
    }

    interface ILogged
    {
        Func<List<string>> Log { set; }
    }

    class State : BState, ILogged
    {
        public Func<List<string>> Log { get; set; } = () => [];

        public override void Enter() => Log().Add($"{GetType().Name} in");

        public override void Exit() => Log().Add($"{GetType().Name} out");
    }

    sealed class First : State;

    sealed class Outer : State;

    sealed class Inner : State;

    sealed class Unregistered : State;

    sealed class Nest : BHState, ILogged
    {
        public Func<List<string>> Log { get; set; } = () => [];

        public override void AddStates()
        {
            AddState<Outer>();
            AddState<Inner>();
            SetInitialState<Outer>();
            // Wrapped in a lambda so that Nest's own Log, which Machine may assign after this
            // runs, is looked up only when a line is written.
            foreach (var state in this.States.Values) ((ILogged)state).Log = () => Log();
        }
    }

    sealed class Empty : BHState, ILogged
    {
        public Func<List<string>> Log { get; set; } = () => [];
    }
}
