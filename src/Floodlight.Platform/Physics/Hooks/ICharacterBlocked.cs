namespace Floodlight.Platform.Physics.Hooks;

/// <summary>Told when the character controller of its object runs into something.</summary>
public interface ICharacterBlocked
{
    void OnCharacterBlocked(Hit hit);
}
