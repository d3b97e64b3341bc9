using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Helpers;

/// <summary>The life of a service of which there is only ever one.</summary>
public static class Persistence
{
    /// <summary>The first copy takes <paramref name="published"/> and outlives scene loads; a later one destroys its object.</summary>
    public static void KeepIfFirst<T>(this T service, ref T? published) where T : Component
    {
        published ??= service;
        if (published == service) service.Object.KeepAcrossLoads();
        else service.Object.Destroy();
    }
}
