using System.Numerics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Platform.Animation;

/// <summary>Runs a controller on its object. Disabled, it stands still; deactivated, it starts afresh.</summary>
public sealed partial class Animator : AnimationSource
{
    readonly Parameters parameters = new();
    AnimationController controller;
    LiveLayer[] layers;
    Component[] listeners = [];
    int componentsSeen;
    Vector3 travel;

    public Animator(AnimationController controller) => (this.controller, layers) = (controller, Bind(controller));

    /// <summary>Another controller starts from its first states, unless it is an override of the same ones.</summary>
    public AnimationController Controller
    {
        get => controller;
        set
        {
            var sameStates = (value.Overridden ?? value) == (controller.Overridden ?? controller);
            controller = value;
            if (!sameStates) layers = Bind(value);
            for (var i = 0; i < layers.Length; i++) layers[i].Load(value.Layers[i]);
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Lets clips that travel move the object, unless a component beside the animator hears the root motion.</summary>
    public bool AppliesRootMotion { get; set; }

    /// <summary>How far the clips travelled in this frame, in the world; zero unless root motion is applied.</summary>
    public Vector3 RootTravel => Object.DirectionToWorld(travel * Object.Scale);

    public StateInfo CurrentState(int layer = 0)
    {
        var state = layers[layer].State;
        state.Weigh();
        return new(state.Name, state.Length, layers[layer].Progress);
    }

    public bool IsIn(string state, int layer = 0) => layers[layer].State.Name == state;

    /// <summary>Goes to a state, on the first layer that has it. Without a time, a state that is already current plays on.</summary>
    public void Play(string state, float? normalizedTime = null)
    {
        foreach (var layer in layers)
        {
            if (layer.Find(state) is not { } next) continue;

            if (next != layer.State || normalizedTime.HasValue) layer.Change(next, normalizedTime ?? 0, HasStepped ? CutSeconds : 0);
            return;
        }

        throw new ArgumentException($"{this} has no state '{state}'.");
    }

    /// <summary>Goes back to the first states, with every parameter cleared.</summary>
    public void Restart()
    {
        parameters.Clear();
        foreach (var layer in layers) layer.Restart();
        HasStepped = false;
    }

    /// <summary>This animator's instance of a behaviour that its controller puts on a state.</summary>
    public T Behaviour<T>() where T : StateBehaviour =>
        layers.SelectMany(layer => layer.States).SelectMany(state => state.Behaviours).OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    internal override void Pose(Rig rig, Pose pose)
    {
        foreach (var layer in layers) layer.Pose(rig, pose);
    }

    protected override void OnDisabled()
    {
        if (!Object.IsActiveInHierarchy) Restart();
    }

    private protected override void Advance(float seconds)
    {
        if (componentsSeen != Object.Components.Count) FindListeners();

        travel = Vector3.Zero;
        foreach (var layer in layers) travel += layer.Advance(seconds * Speed, AppliesRootMotion);
        parameters.ClearSpent();

        var moved = false;
        foreach (var listener in listeners)
        {
            if (!listener.IsRunning) continue;

            moved |= listener is IHearsRootMotion;
            (listener as IHearsRootMotion)?.OnRootMotion();
            (listener as IHearsIk)?.OnAnimatorIk();
        }

        if (!moved && travel != Vector3.Zero) Object.Position += RootTravel;
    }

    void FindListeners() =>
        (listeners, componentsSeen) =
            ([.. Object.Components.Where(each => each is IHearsIk or IHearsRootMotion)], Object.Components.Count);

    LiveLayer[] Bind(AnimationController plans) => [.. plans.Layers.Select(plan => new LiveLayer(this, plan, parameters))];
}
