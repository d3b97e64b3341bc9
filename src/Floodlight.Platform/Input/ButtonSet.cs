namespace Floodlight.Platform.Input;

/// <summary>Which keys or named buttons are held, and which went down or up in this frame.</summary>
sealed class ButtonSet<T>
{
    readonly HashSet<T> held = [], pressed = [], released = [];

    public bool Held(T button) => held.Contains(button);

    public bool Pressed(T button) => pressed.Contains(button);

    public bool Released(T button) => released.Contains(button);

    public void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
    }

    public void Press(T button)
    {
        if (held.Add(button))
            pressed.Add(button);
    }

    public void Release(T button)
    {
        if (held.Remove(button))
            released.Add(button);
    }
}
