namespace Floodlight.Platform.Animation;

/// <summary>Starts a transition: <c>Go.To("kick").On("Kick")</c>, <c>Go.To("idle").AtEnd()</c>.</summary>
public static class Go
{
    public static Transition To(string state) => new(state);
}
