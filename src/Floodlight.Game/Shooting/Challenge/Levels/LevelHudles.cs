using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Challenge.Levels;

/// <summary>A level's set of hurdles, shown when it starts.</summary>
public sealed class LevelHudles : Component
{
    public SceneObject[] Hurdles = [];

    public void DisableHrdle()
    {
        foreach (var hurdle in Hurdles) hurdle.Active = false;
    }

    protected override void OnStarted()
    {
        foreach (var hurdle in Hurdles) hurdle.Active = true;
    }
}
