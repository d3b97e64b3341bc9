namespace Floodlight.Platform.Animation;

/// <summary>
/// Layers of states and the transitions between them, written as one chain of calls. The first state of a layer is where
/// it starts. Any number of animators may share a controller; each call gives a new one.
/// </summary>
public sealed class AnimationController
{
    public AnimationController() => Layers = [new(null, 1, [], [])];

    AnimationController(LayerPlan[] layers, AnimationController? overridden = null) => (Layers, Overridden) = (layers, overridden);

    internal LayerPlan[] Layers { get; }

    /// <summary>The controller whose states this one gives other clips.</summary>
    internal AnimationController? Overridden { get; }

    internal HashSet<string> CurveNames => field ??=
    [
        .. Layers.SelectMany(layer => layer.States).SelectMany(state => state.Plays?.Clips ?? [])
            .SelectMany(clip => clip.Curves).Select(curve => curve.Name),
    ];

    /// <summary>Adds a state to the latest layer. A state that plays nothing lets the layers below show.</summary>
    public AnimationController State(string name, Playable? plays = null, params Transition[] transitions) =>
        ChangeLayer(layer => layer with { States = [.. layer.States, new(name, plays, transitions, 1, [])] });

    /// <summary>Sets how fast the latest state plays.</summary>
    public AnimationController AtSpeed(float speed) => ChangeState(state => state with { Speed = speed });

    /// <summary>Puts a behaviour on the latest state.</summary>
    public AnimationController With(Func<StateBehaviour> behaviour) =>
        ChangeState(state => state with { Behaviours = [.. state.Behaviours, behaviour] });

    /// <summary>Transitions that every state of the latest layer tries before its own. They never restart their target.</summary>
    public AnimationController FromAnyState(params Transition[] transitions) =>
        ChangeLayer(layer => layer with { FromAnyState = [.. layer.FromAnyState, .. transitions] });

    /// <summary>Begins a layer that plays over the earlier ones.</summary>
    public AnimationController Layer(BoneMask? mask = null, float weight = 1) => new([.. Layers, new(mask, weight, [], [])]);

    /// <summary>An override: the same states, one of which plays something else. Swapping it in interrupts nothing.</summary>
    public AnimationController Overriding(string state, Playable plays)
    {
        if (!Layers.Any(layer => layer.States.Any(each => each.Name == state)))
            throw new ArgumentException($"There is no state '{state}' to override.");

        return new(
            [.. Layers.Select(layer => layer with
            {
                States = [.. layer.States.Select(each => each.Name == state ? each with { Plays = plays } : each)],
            })],
            Overridden ?? this);
    }

    AnimationController ChangeLayer(Func<LayerPlan, LayerPlan> change) => new([.. Layers[..^1], change(Layers[^1])]);

    AnimationController ChangeState(Func<StatePlan, StatePlan> change) =>
        ChangeLayer(layer => layer with { States = [.. layer.States[..^1], change(layer.States[^1])] });

    internal sealed record LayerPlan(BoneMask? Mask, float Weight, StatePlan[] States, Transition[] FromAnyState);

    internal sealed record StatePlan(string Name, Playable? Plays, Transition[] Transitions, float Speed,
        Func<StateBehaviour>[] Behaviours);
}
