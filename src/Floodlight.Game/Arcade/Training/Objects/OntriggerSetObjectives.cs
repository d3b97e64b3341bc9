using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>The ball crossing it brings up the level's next objective.</summary>
public sealed class OntriggerSetObjectives : Component, ITriggerEntered
{
    public void OnTriggerEntered(Collider other)
    {
        if (!Touches.IsBall(other)) return;
        LevelsManager.instance?.TriggerNextOjective();
        Object.Active = false;
    }
}
