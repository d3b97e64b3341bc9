using System.Numerics;

namespace Floodlight.Platform.Animation;

/// <summary>One layer of a running controller: its current state, and the earlier ones that are still fading from sight.</summary>
sealed partial class LiveLayer
{
    /// <summary>Ends a ring of transitions that takes no time.</summary>
    const int MostChangesInAFrame = 16;

    readonly Animator animator;
    readonly AnimationController.LayerPlan plan;
    readonly LiveTransition[] fromAnyState;

    /// <summary>Counts changes of state, so that a step notices when an event's handler has made one.</summary>
    int changes;
    bool entered;

    public LiveLayer(Animator animator, AnimationController.LayerPlan plan, Parameters parameters)
    {
        (this.animator, this.plan) = (animator, plan);
        States = plan.States.Length > 0
            ? [.. plan.States.Select(state => new LiveState(state, parameters))]
            : throw new ArgumentException("A layer needs a state.");
        for (var i = 0; i < States.Length; i++) States[i].Transitions = Bind(plan.States[i].Transitions);
        fromAnyState = Bind(plan.FromAnyState);
        Load(plan);
        Restart();

        LiveTransition[] Bind(Transition[] transitions) => [.. transitions.Select(each => new LiveTransition(
            each, Find(each.Target) ?? throw new ArgumentException($"The layer has no state '{each.Target}' to go to."),
                parameters))];
    }

    public LiveState[] States { get; }

    public LiveState State => Current.State;

    public float Progress => MathF.Max(Current.Progress, 0);

    public LiveState? Find(string name)
    {
        foreach (var state in States)
            if (state.Name == name)
                return state;
        return null;
    }

    /// <summary>Takes over the clips of a layer that has the same states.</summary>
    public void Load(AnimationController.LayerPlan clips)
    {
        for (var i = 0; i < States.Length; i++) States[i].Load(clips.States[i].Plays);
    }

    public void Restart()
    {
        (entered, shownCount) = (false, 0);
        Show(States[0], 0, 0);
        changes++;
    }

    public void Change(LiveState next, float progress, float fade)
    {
        var (left, wasEntered) = (State, entered);
        Show(next, progress, fade);
        changes++;
        entered = false;
        if (wasEntered)
            foreach (var behaviour in left.Behaviours)
                behaviour.OnStateLeft(animator);
    }

    /// <summary>Plays on for a time, stopping at each exit on the way. Returns the root motion, if that is wanted.</summary>
    public Vector3 Advance(float seconds, bool travels)
    {
        if (!TakeFirstOpen(fromAnyState, mayRestart: false)) TakeFirstOpen(State.Transitions, mayRestart: true);

        var travel = Vector3.Zero;
        for (var i = 0; i < MostChangesInAFrame; i++)
        {
            var (state, from, before) = (State, Current.Progress, changes);
            Enter();
            if (changes != before) continue;

            state.Weigh();
            var to = Progress + seconds / state.Length;
            var exit = EarliestExit(ref to);
            var spent = (to - Progress) * state.Length;
            Pass(spent, to);
            seconds = MathF.Max(0, seconds - spent);
            if (travels) travel += state.Travel(from, to) * plan.Weight;

            state.Lead?.Drive(animator.Object, to);
            RaiseEvents(state, from, to);
            if (exit is null || changes != before) break;

            exit.SpendTriggers();
            Change(exit.Target, 0, exit.Fade);
        }

        Enter();
        foreach (var behaviour in State.Behaviours) behaviour.OnStateFrame(animator);
        return travel;
    }

    void Enter()
    {
        if (entered) return;

        entered = true;
        foreach (var behaviour in State.Behaviours) behaviour.OnStateEntered(animator);
    }

    bool TakeFirstOpen(LiveTransition[] transitions, bool mayRestart)
    {
        foreach (var transition in transitions)
        {
            if (transition.IsTimed || !transition.Holds) continue;

            transition.SpendTriggers();
            if (!mayRestart && transition.Target == State) continue;

            Change(transition.Target, 0, transition.Fade);
            return true;
        }

        return false;
    }

    /// <summary>The timed transition that comes first, if one comes by a progress; that is then brought back to it.</summary>
    LiveTransition? EarliestExit(ref float progress)
    {
        LiveTransition? earliest = null;
        foreach (var transition in State.Transitions)
        {
            if (!transition.IsTimed || !transition.Holds) continue;

            var at = transition.NextExit(Progress, State.Lead?.Loops == true);
            if (at < progress || at == progress && earliest is null) (earliest, progress) = (transition, at);
        }

        return earliest;
    }

    void RaiseEvents(LiveState state, float from, float to)
    {
        if (state.Lead is null) return;

        var before = changes;
        foreach (var passed in state.Lead.EventsBetween(from, to))
        {
            passed.Raise(animator.Object);
            if (changes != before) return;
        }
    }
}
