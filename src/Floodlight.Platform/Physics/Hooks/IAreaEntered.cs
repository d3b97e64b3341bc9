namespace Floodlight.Platform.Physics.Hooks;

/// <summary>Told when a flat area enters the flat trigger of its object, or the other way round.</summary>
public interface IAreaEntered
{
    void OnAreaEntered(FlatArea other);
}
