namespace Floodlight.Platform.Physics.Hooks;

/// <summary>Told when a collider enters its trigger, or its collider enters a trigger.</summary>
public interface ITriggerEntered
{
    void OnTriggerEntered(Collider other);
}
