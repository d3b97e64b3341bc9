using System.Diagnostics.CodeAnalysis;

namespace Floodlight.Platform.Scenes;

/// <summary>The one test for a reference that may be unset or destroyed. Statics need none: they are cleared.</summary>
public static class Existence
{
    extension([NotNullWhen(true)] SceneObject? sceneObject)
    {
        public bool Exists => sceneObject is { IsDestroyed: false };
    }

    extension([NotNullWhen(true)] Component? component)
    {
        public bool Exists => component is { IsDestroyed: false };
    }
}
