namespace Floodlight.Platform.Physics.Hooks;

/// <summary>Told in every physics step of a contact, the first included.</summary>
public interface IContactStays
{
    void OnContactStays(Collision collision);
}
