using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Match.Tasks;

/// <summary>A trigger that completes the task when the ball enters it.</summary>
public sealed class Training_Mode_Goal : Component, ITriggerEntered
{
    const float ResultDelay = 0.4f;

    public void Task_Done() => Training_Mode_Controller.instance?.Win();

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == ArcadeTags.Ball) After(ResultDelay, Task_Done);
    }
}
