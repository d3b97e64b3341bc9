using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Animation;

/// <summary>Something that happens to the animated object when its clip passes a time, in seconds.</summary>
public readonly record struct ClipEvent(float Time, Action<SceneObject> Raise);
