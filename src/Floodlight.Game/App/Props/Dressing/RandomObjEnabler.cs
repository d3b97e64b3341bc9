using Floodlight.Game.App.Helpers;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Props.Dressing;

/// <summary>Shows one of its objects, drawn afresh each time that it is enabled.</summary>
public sealed class RandomObjEnabler : Component
{
    public required SceneObject[] ObjectsToEnable;

    protected override void OnEnabled() => ObjectsToEnable.ShowOnly(Dice.Cosmetic.Range(0, ObjectsToEnable.Length));
}
