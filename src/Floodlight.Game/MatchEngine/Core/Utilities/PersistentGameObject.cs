using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Core.Utilities;

/// <summary>Keeps the front end's root, with its menus and machine, alive while the match scene replaces the front-end scene.</summary>
public sealed class PersistentGameObject : Component
{
    protected override void OnCreated() => Object.KeepAcrossLoads();
}
