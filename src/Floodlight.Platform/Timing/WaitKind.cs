namespace Floodlight.Platform.Timing;

/// <summary>What a <see cref="Wait"/> waits for.</summary>
enum WaitKind
{
    NextFrame,
    Seconds,
    RealSeconds,
    Condition,
    PhysicsStep,
    EndOfFrame,
}
