namespace Floodlight.Platform.Physics.Hooks;

/// <summary>Told in every physics step of an overlap with a trigger, the first included.</summary>
public interface ITriggerStays
{
    void OnTriggerStays(Collider other);
}
