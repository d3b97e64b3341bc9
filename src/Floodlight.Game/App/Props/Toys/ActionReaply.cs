using Floodlight.Platform.Input;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Props.Toys;

/// <summary>Records its body's latest poses. The key R puts it at the oldest and holds it there, then back at the newest.</summary>
public sealed class ActionReaply : Component
{
    /// <summary>A minute at the default physics step.</summary>
    public const int MaxRecords = 3000;

    public readonly Queue<ActionReaplyRecord> actionReaplyRecords = [];

    bool isInReaplyMode;

    protected override void OnPhysicsStep()
    {
        if (isInReaplyMode) return;

        if (actionReaplyRecords.Count == MaxRecords) actionReaplyRecords.Dequeue();
        actionReaplyRecords.Enqueue(new(Object.Position, Object.Rotation));
    }

    protected override void OnFrame()
    {
        if (!Keyboard.Pressed(Key.R) || actionReaplyRecords.Count == 0) return;

        Object.Get<Body>().IsKinematic = isInReaplyMode = !isInReaplyMode;
        (Object.Position, Object.Rotation) = isInReaplyMode ? actionReaplyRecords.First() : actionReaplyRecords.Last();
    }
}
