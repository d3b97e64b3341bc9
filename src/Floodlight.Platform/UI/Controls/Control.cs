using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Motion;
namespace Floodlight.Platform.UI.Controls;

/// <summary>
/// An element that fingers and keys work. It lights up under the mouse, sinks when pressed and dims when switched off.
/// </summary>
public abstract class Control : Element, IEffect
{
    const float ResponseSeconds = 0.09f;
    const float HoverShine = 0.07f, PressShine = -0.06f;
    const float HoverGrowth = 0.025f, PressGrowth = -0.045f;

    int fingers;

    // The mood runs from -1 (pressed) through 0 to 1 (hovered).
    (float From, float To, double Since) mood;

    // Where the mood goes once a quick press has sunk all the way, so that even an instant click shows.
    (float To, double At)? afterPress;

    /// <summary>A finger landed on it.</summary>
    public event Action? Pressed;

    /// <summary>The finger left, wherever it was by then.</summary>
    public event Action? Released;

    public bool Interactable { get; set; } = true;

    /// <summary>The keys that act as a finger on it.</summary>
    public Key[] Keys { get; set; } = [];

    /// <summary>How much it grows and sinks, from 0 to 1; less suits a wide control.</summary>
    public float Bounce { get; set; } = 1;

    /// <summary>How much it lights up, from 0 to 1.</summary>
    public float Glint { get; set; } = 1;

    /// <summary>Its alpha while it is not interactable.</summary>
    public float DimmedAlpha { get; set; } = 0.45f;

    public bool IsPressed => fingers > 0;

    public bool IsHovered
    {
        get;
        internal set
        {
            field = value;
            ChangeMood();
        }
    }

    /// <summary>Something listens to it.</summary>
    public virtual bool IsBound => Pressed is not null || Released is not null;

    /// <summary>A finger on it never starts a drag of the list that it sits in.</summary>
    internal virtual bool KeepsFinger => false;

    /// <summary>It acts on a click, and so takes none from the second press of a double click that brought it.</summary>
    internal virtual bool Clicks => false;

    /// <summary>A key that was already down when the control appeared takes hold of it.</summary>
    internal virtual bool TakesHeldKeys => false;

    public virtual void Apply(ref Look look, double now)
    {
        var level = Interactable ? MoodAt(now) : 0;
        look.Scale *= 1 + Bounce * MathF.Abs(level) * (level > 0 ? HoverGrowth : PressGrowth);
        look.Shine += Glint * MathF.Abs(level) * (level > 0 ? HoverShine : PressShine);
        look.Alpha *= Interactable ? 1 : DimmedAlpha;
    }

    internal void Press(in PointerEvent pointer)
    {
        fingers++;
        ChangeMood();
        OnPressed(pointer);
        if (fingers == 1)
            Pressed?.Invoke();
    }

    internal void Release(in PointerEvent pointer, bool click)
    {
        if (!this.Exists)
            return;
        fingers--;
        ChangeMood();
        OnReleased(pointer);
        if (IsPressed)
            return;
        Released?.Invoke();
        if (click && Interactable)
            OnClicked();
    }

    /// <summary>A finger that holds it has moved.</summary>
    internal virtual void Follow(in PointerEvent pointer) { }

    private protected virtual void OnPressed(in PointerEvent pointer) { }

    private protected virtual void OnReleased(in PointerEvent pointer) { }

    private protected virtual void OnClicked() { }

    float MoodAt(double now) => afterPress is { } then && now > then.At
        ? Scalar.Lerp(Towards(then.At), then.To, (float)(now - then.At) / ResponseSeconds)
        : Towards(now);

    float Towards(double now) => Scalar.Lerp(mood.From, mood.To, (float)(now - mood.Since) / ResponseSeconds);

    void ChangeMood()
    {
        var (now, target) = (Ui.Clock, IsPressed ? -1f : IsHovered ? 1f : 0f);
        var sunk = mood.Since + ResponseSeconds;
        if (target != -1 && mood.To == -1 && now < sunk)
            afterPress = (target, sunk);
        else if (target != (afterPress?.To ?? mood.To))
            (mood, afterPress) = ((MoodAt(now), target, now), null);
    }
}
