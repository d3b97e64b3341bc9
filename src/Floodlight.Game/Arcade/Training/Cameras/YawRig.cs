using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Training.Cameras;

/// <summary>The turn that every rotation rig gives its object: a local yaw, with pitch and roll kept.</summary>
static class YawRig
{
    public static void Set(SceneObject rig, float yaw)
    {
        var angles = rig.LocalEulerAngles;
        rig.LocalEulerAngles = angles with { Y = yaw };
    }
}
