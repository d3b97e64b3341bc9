namespace Floodlight.Platform.UI.Motion;

/// <summary>A component that moves or fades its box as a function of time, and so costs nothing while nobody looks.</summary>
public interface IEffect
{
    /// <param name="now">The interface's clock, in real seconds.</param>
    void Apply(ref Look look, double now);
}
