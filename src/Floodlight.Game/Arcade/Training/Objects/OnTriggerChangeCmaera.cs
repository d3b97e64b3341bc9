namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>Cuts to the third camera of level 10 on whatever enters first.</summary>
public sealed class OnTriggerChangeCmaera : Component, ITriggerEntered
{
    public void OnTriggerEntered(Collider other)
    {
        if (LevelsManager.instance is { } levels)
        {
            levels.VirtualCamera10?.Active = false;
            levels.VirtualCamera10A?.Active = false;
            levels.VirtualCamera10B?.Active = true;
        }

        Object.Active = false;
    }
}
