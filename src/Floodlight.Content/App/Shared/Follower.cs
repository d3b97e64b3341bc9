using Floodlight.Platform.Scenes;

namespace Floodlight.Content.App.Shared;

/// <summary>Refreshes something on show, as its object is enabled and after each frame.</summary>
sealed class Follower(Action refresh) : Component
{
    protected override void OnEnabled() => refresh();

    protected override void OnAfterFrame() => refresh();
}
