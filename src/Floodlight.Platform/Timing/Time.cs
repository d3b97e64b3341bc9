using Floodlight.Platform.Hosting;

namespace Floodlight.Platform.Timing;

/// <summary>The game's clocks, in seconds. Scaled time follows <see cref="Scale"/>; neither runs in the background.</summary>
public static class Time
{
    /// <summary>The scaled length of this frame, or of the step inside a physics step.</summary>
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Scaled time since launch.</summary>
    public static float Now => (float)Clock.Now;

    public static float RealNow => (float)Clock.RealNow;
    public static float SinceSceneLoad => (float)(Clock.Now - Clock.SceneStart);
    public static long Frame => Clock.Frame;

    /// <summary>0 pauses play. It outlives scene loads.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>Goes back to 0.02 with each scene.</summary>
    public static float PhysicsStep
    {
        get => Clock.PhysicsStep;
        set => Clock.PhysicsStep = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>A longer frame counts as this long. Goes back to its default with each scene.</summary>
    public static float MaxDelta
    {
        get => Clock.MaxDelta;
        set => Clock.MaxDelta = value;
    }

    static Clock Clock => World.Current.Clock;
}
