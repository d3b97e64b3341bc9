using Floodlight.Platform.Hosting;

namespace Floodlight.Platform.Scenes;

/// <summary>Takes components through their life: created, enabled, started, stepped, disabled and destroyed.</summary>
sealed partial class Lifecycle(GameStatics statics)
{
    readonly HookList physicsSteps = new(Hook.PhysicsStep);
    readonly HookList frameSteps = new(Hook.Frame);
    readonly HookList animationSteps = new(Hook.Animation);
    readonly HookList afterFrameSteps = new(Hook.AfterFrame);
    readonly Queue<Component> unstarted = [];

    /// <summary>Components whose state may be about to change. Hooks nest, and each level works on its own tail of the list.</summary>
    readonly List<Component> affected = [];

    int buildDepth;
    long sequence, poseStamps;

    public List<SceneObject> Roots { get; } = [];

    /// <summary>Changes whenever an object is switched, moved in the hierarchy or destroyed, or a component is added or switched.</summary>
    public long Revision { get; private set; }

    public long NextSequence() => ++sequence;

    /// <summary>A clock that ticks with every change of an object's local pose or parent.</summary>
    public long NextPoseStamp() => ++poseStamps;

    public void NoteRearranged() => Revision++;

    /// <summary>Holds back every hook until all that <paramref name="build"/> makes is wired.</summary>
    public T Build<T>(Func<T> build)
    {
        var first = affected.Count;
        buildDepth++;
        try
        {
            return build();
        }
        finally
        {
            buildDepth--;
            Settle(first);
        }
    }

    /// <summary>Brings a component that was added or switched into the state that it should have.</summary>
    public void Admit(Component component)
    {
        affected.Add(component);
        Settle(affected.Count - 1);
    }

    public void RefreshActivity(SceneObject top)
    {
        var first = affected.Count;
        Spread(top, top.Parent?.IsActiveInHierarchy ?? true);
        Settle(first);
    }

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.IsStarted || IsDoomed(component)) continue;

            component.IsStarted = true;
            component.Call(Hook.Started);
        }
    }

    public void Visit(Hook step)
    {
        StartPending();
        var steps = step switch
        {
            Hook.PhysicsStep => physicsSteps,
            Hook.Frame => frameSteps,
            Hook.Animation => animationSteps,
            _ => afterFrameSteps,
        };
        steps.Visit();
    }

    void Spread(SceneObject node, bool parentIsActive)
    {
        var active = parentIsActive && node.Active && !node.IsDestroyed;
        if (node.IsActiveInHierarchy == active) return;

        node.IsActiveInHierarchy = active;
        for (var i = 0; i < node.Components.Count; i++) affected.Add(node.Components[i]);
        for (var i = 0; i < node.Children.Count; i++) Spread(node.Children[i], active);
    }

    /// <summary>All are created before any is enabled, so that an enabled component finds every published static.</summary>
    void Settle(int first)
    {
        Revision++;
        if (buildDepth > 0) return;

        var end = affected.Count;
        for (var i = first; i < end; i++) Create(affected[i]);
        for (var i = first; i < end; i++) Switch(affected[i]);
        affected.RemoveRange(first, end - first);
    }

    static void Create(Component component)
    {
        if (component.IsCreated || component.IsDestroyed || !component.Object.IsActiveInHierarchy) return;

        component.IsCreated = true;
        component.Call(Hook.Created);
    }

    void Switch(Component component)
    {
        var active = component.Object.IsActiveInHierarchy && !component.IsDestroyed;
        if (!active || !component.Enabled) Disable(component);
        else if (!component.IsRunning && component.IsCreated && !IsDoomed(component)) Enable(component);

        if (!component.Object.IsActiveInHierarchy && component.IsCreated) component.StopRoutines();
    }

    void Enable(Component component)
    {
        component.IsRunning = true;
        if (!component.IsStarted) unstarted.Enqueue(component);
        physicsSteps.Offer(component);
        frameSteps.Offer(component);
        animationSteps.Offer(component);
        afterFrameSteps.Offer(component);
        component.Call(Hook.Enabled);
    }

    static void Disable(Component component)
    {
        if (!component.IsRunning) return;

        component.IsRunning = false;
        component.Call(Hook.Disabled);
    }
}
