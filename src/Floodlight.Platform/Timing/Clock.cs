using Floodlight.Platform.Maths;

namespace Floodlight.Platform.Timing;

/// <summary>Keeps scaled and real time, and deals scaled time out in physics steps.</summary>
sealed class Clock
{
    /// <summary>Seconds by which a moment may be early and still count as reached; absorbs single-precision rounding.</summary>
    public const double Tolerance = 1e-5;

    const float DefaultPhysicsStep = 0.02f;
    const float DefaultMaxDelta = 1 / 3f;

    double unsimulated;
    float frameDelta;

    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public double SceneStart { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float PhysicsStep { get; set; } = DefaultPhysicsStep;
    public float MaxDelta { get; set; } = DefaultMaxDelta;

    /// <summary>How far the present lies into the next physics step, from 0 to 1.</summary>
    public float StepShare => Scalar.Clamp01((float)unsimulated / PhysicsStep);

    public void RestoreSceneDefaults() => (PhysicsStep, MaxDelta, SceneStart, unsimulated) = (DefaultPhysicsStep, DefaultMaxDelta, Now, 0);

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = MathF.Min(seconds, MaxDelta);
        Delta = frameDelta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        unsimulated += Delta;
    }

    public bool BeginPhysicsStep()
    {
        if (unsimulated + Tolerance < PhysicsStep) return false;

        unsimulated -= PhysicsStep;
        Delta = PhysicsStep;
        return true;
    }

    public void EndPhysicsStep() => Delta = frameDelta;
}
