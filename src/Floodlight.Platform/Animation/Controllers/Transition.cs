namespace Floodlight.Platform.Animation;

/// <summary>A way from one state to another, taken when all of its conditions hold. Start one with <see cref="Go.To"/>.</summary>
public sealed record Transition(string Target)
{
    const float DefaultFade = 0.15f;

    internal Condition[] Conditions { get; private init; } = [];

    internal float? ExitTime { get; private init; }

    internal float Fade { get; private init; } = DefaultFade;

    /// <summary>When a trigger is set, which it uses up.</summary>
    public Transition On(string trigger) => Given(new(trigger, 0.5f, float.PositiveInfinity, IsTrigger: true));

    public Transition If(string flag) => IfAbove(flag, 0.5f);

    public Transition Unless(string flag) => IfBelow(flag, 0.5f);

    public Transition If(string integer, int value) => Given(new(integer, value - 0.5f, value + 0.5f));

    public Transition IfAbove(string parameter, float limit) => Given(new(parameter, limit, float.PositiveInfinity));

    public Transition IfBelow(string parameter, float limit) => Given(new(parameter, float.NegativeInfinity, limit));

    /// <summary>Not before a normalised time. A looping state offers the exit each time it passes there.</summary>
    public Transition At(float exitTime) => this with { ExitTime = exitTime };

    public Transition AtEnd() => At(1);

    /// <summary>The seconds for which the old state is still seen; the new one is current at once.</summary>
    public Transition Over(float seconds) => this with { Fade = seconds };

    Transition Given(Condition condition) => this with { Conditions = [.. Conditions, condition] };

    /// <summary>A parameter lies strictly between two values.</summary>
    internal readonly record struct Condition(string Parameter, float Above, float Below, bool IsTrigger = false);
}
