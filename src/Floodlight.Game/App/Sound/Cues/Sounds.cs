using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Sound.Cues;

/// <summary>Silences the challenge modes' music when its object is enabled.</summary>
public sealed class Sounds : Component
{
    protected override void OnEnabled() => soundsManager.instance?.CutSceneSound();
}
