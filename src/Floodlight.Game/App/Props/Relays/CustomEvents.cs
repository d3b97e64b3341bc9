/*
 * Passes the engine's lifecycle, trigger and animation callbacks on to actions that other code
 * assigns. The trigger callbacks go through RaiseFor, which filters them by tag, while the others
 * invoke their action directly. An action left null is skipped, so a scene fills in just the
 * events that it needs.
 */
using Floodlight.Game.App.Helpers;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.App.Props.Relays;

/// <summary>Runs the scene's actions at the events of its object's life, trigger and animation.</summary>
public sealed class CustomEvents : Component, ITriggerEntered, ITriggerStays, ITriggerExited
{
    public string TriggerTag = "Player";
    public float DelayEventTime = 5;
    public Action? OnAwakeEvent, OnStartEvent, OnEnableEvent, OnDisableEvent, EventAfterTime;
    public Action? OnTriggerEnterEvent, OnTriggerExitEvent, OnTriggerStayEvent;
    public Action? OnAnimationStartEvent, OnAnimationEndEvent, OnShootBall;

    public void AnimationStartEvent() => OnAnimationStartEvent?.Invoke();

    public void AnimationEndEvent() => OnAnimationEndEvent?.Invoke();

    public void OnShootBallFunction() => OnShootBall?.Invoke();

    public void OnTriggerEntered(Collider other) => RaiseFor(other, OnTriggerEnterEvent);

    public void OnTriggerStays(Collider other) => RaiseFor(other, OnTriggerStayEvent);

    public void OnTriggerExited(Collider other) => RaiseFor(other, OnTriggerExitEvent);

    protected override void OnCreated() => OnAwakeEvent?.Invoke();

    protected override void OnEnabled() => OnEnableEvent?.Invoke();

    protected override void OnDisabled() => OnDisableEvent?.Invoke();

    protected override void OnStarted()
    {
        OnStartEvent?.Invoke();
        // The lambda looks EventAfterTime up when the wait ends, so an action assigned during the
        // wait still runs. DelayEventTime is read once, here, and a later change has no effect.
        this.AfterWait(Wait.Seconds(DelayEventTime), () => EventAfterTime?.Invoke());
    }

    void RaiseFor(Collider other, Action? actions)
    {
        // The tag tested is that of the other object, and it must match exactly, case included.
        if (other.Object.Tag == TriggerTag) actions?.Invoke();
    }
}
