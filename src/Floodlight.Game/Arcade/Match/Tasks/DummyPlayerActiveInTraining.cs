using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Match.Tasks;

/// <summary>Marks the training dummy; the first one to start is the one published.</summary>
public sealed class DummyPlayerActiveInTraining : Component
{
    public static DummyPlayerActiveInTraining? Instance;

    protected override void OnStarted() => Instance ??= this;
}
