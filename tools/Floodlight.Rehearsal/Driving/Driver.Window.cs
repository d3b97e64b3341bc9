using System.Diagnostics;
using System.Numerics;
using Floodlight.Art.Painting;
using Floodlight.Desktop.Windowing;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Hosting;

namespace Floodlight.Rehearsal.Driving;

public sealed partial class Driver
{
    /// <summary>Drawing costs far more than playing, so a driven game is only shown now and then.</summary>
    static readonly TimeSpan BetweenDraws = TimeSpan.FromSeconds(0.35);

    readonly Stopwatch sinceDrawn = Stopwatch.StartNew();
    GameWindow? window;

    /// <summary>Saves what the window shows as a PNG.</summary>
    public void Photograph(string path) => Photograph().SavePng(path);

    /// <summary>What the window shows.</summary>
    public Texture Photograph()
    {
        if (window == null) throw new RehearsalFailure("A picture needs --window.");

        var picture = window.Photograph(World);
        window.Present();
        return picture;
    }

    public void Resize(Vector2 size)
    {
        World.Display.Size = size;
        if (window != null) window = SharedWindow.OfSize(size);
    }

    void ShowInWindow(World world) => window = Setup.InWindow ? SharedWindow.OfSize(world.Display.Size) : null;

    void KeepWindowAlive()
    {
        if (window == null || sinceDrawn.Elapsed < BetweenDraws) return;

        window.PumpEvents(World);
        if (Setup.DrawsAsItPlays)
        {
            window.Draw(World);
            window.Present();
        }

        sinceDrawn.Restart();
    }
}
