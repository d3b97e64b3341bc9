namespace Floodlight.Platform.Physics.Hooks;

/// <summary>Told when a collider moves out of a trigger; switching either off is not leaving.</summary>
public interface ITriggerExited
{
    void OnTriggerExited(Collider other);
}
