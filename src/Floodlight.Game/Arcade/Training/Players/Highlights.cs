using System.Numerics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Motion;

namespace Floodlight.Game.Arcade.Training.Players;

/// <summary>A control's first use switches off the pulsing highlight that taught it.</summary>
static class Highlights
{
    const float UsedScale = 1.2f;

    public static void SwitchOff(SceneObject? button, SceneObject? highlight)
    {
        if (button.Exists)
        {
            button.Find<Loop>()?.Enabled = false;
            button.LocalScale = new Vector3(UsedScale);
        }

        highlight?.Active = false;
    }
}
