namespace Floodlight.Platform.Animation;

/// <summary>Code that rides on a controller's state. Each animator has its own instances.</summary>
public abstract class StateBehaviour
{
    protected internal virtual void OnStateEntered(Animator animator) { }

    protected internal virtual void OnStateFrame(Animator animator) { }

    protected internal virtual void OnStateLeft(Animator animator) { }
}
