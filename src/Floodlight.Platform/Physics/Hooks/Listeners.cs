using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Platform.Physics.Hooks;

/// <summary>Delivers a hook to the components of an active object, the disabled ones included.</summary>
static class Listeners
{
    public static void Tell<THook, T>(SceneObject target, T news, Action<THook, T> call) where THook : class
    {
        for (var i = 0; target.IsActiveInHierarchy && i < target.Components.Count; i++)
        {
            if (target.Components[i] is THook listener) Faults.Guard(listener, news, call);
        }
    }

    /// <summary>Tells the collider's object, and its body's if that is another.</summary>
    public static void Tell<THook, T>(Collider collider, T news, Action<THook, T> call) where THook : class
    {
        Tell(collider.Object, news, call);
        if (collider.Body is { } body && body.Object != collider.Object) Tell(body.Object, news, call);
    }
}
