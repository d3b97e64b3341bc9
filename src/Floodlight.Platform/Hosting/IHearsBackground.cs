namespace Floodlight.Platform.Hosting;

/// <summary>A component of an active object that is told when the game goes to the background and when it comes back.</summary>
public interface IHearsBackground
{
    void OnBackground(bool inBackground);
}
