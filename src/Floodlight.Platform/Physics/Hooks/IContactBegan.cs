namespace Floodlight.Platform.Physics.Hooks;

/// <summary>Told when a collider of its object, or of its body, first touches a solid one.</summary>
public interface IContactBegan
{
    void OnContactBegan(Collision collision);
}
