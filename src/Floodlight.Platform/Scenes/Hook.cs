namespace Floodlight.Platform.Scenes;

/// <summary>The moments at which a component is called; each is named as its method is, less the "On".</summary>
[Flags]
enum Hook
{
    None = 0,
    Created = 1,
    Enabled = 2,
    Started = 4,
    PhysicsStep = 8,
    Frame = 16,
    AfterFrame = 32,
    Disabled = 64,
    Destroyed = 128,
    Animation = 256,
}
