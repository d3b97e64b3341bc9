using Floodlight.Platform.Diagnostics;

namespace Floodlight.Platform.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. It is visited only for the hooks that it overrides.</summary>
public abstract partial class Component
{
    public SceneObject Object { get; private set; } = null!;

    /// <summary>A disabled component gets no steps, but its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Object?.Lifecycle.Admit(this);
        }
    } = true;

    /// <summary>Between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; internal set; }

    /// <summary>The order in which components were added, which is their order in every phase.</summary>
    internal long Sequence { get; private set; }

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsDoomed { get; set; }
    internal bool IsDestroyed { get; set; }

    /// <summary>The hook lists that hold this component.</summary>
    internal Hook Listed { get; set; }

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() => Object.Lifecycle.Doom(this);

    public override string ToString() => $"{GetType().Name} on '{Object}'";

    internal void AttachTo(SceneObject owner, long sequence)
    {
        if (Object != null) throw new InvalidOperationException($"{this} cannot be added to '{owner}' as well.");

        (Object, Sequence) = (owner, sequence);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Animation: OnAnimation(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Started: OnStarted(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time that it comes to be enabled on an active object.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first step.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    internal virtual void OnAnimation() { }

    /// <summary>After routines and animation.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }
}
