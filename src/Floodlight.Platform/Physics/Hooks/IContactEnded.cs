namespace Floodlight.Platform.Physics.Hooks;

/// <summary>Told when a contact is over, also when the other collider was switched off.</summary>
public interface IContactEnded
{
    void OnContactEnded(Collision collision);
}
