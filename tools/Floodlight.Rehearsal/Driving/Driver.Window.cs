namespace Floodlight.Rehearsal.Driving;

public sealed partial class Driver
{
    /// <summary>Saves what the window shows as a PNG.</summary>
    public void Photograph(string path) => throw new RehearsalFailure("A picture needs --window.");

    public void Resize(Vector2 size) => World.Display.Size = size;

    void ShowInWindow(World world) { }

    void KeepWindowAlive() { }
}
