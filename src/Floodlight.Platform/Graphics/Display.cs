using System.Numerics;
using Floodlight.Platform.Cameras;
using Floodlight.Platform.Hosting;

namespace Floodlight.Platform.Graphics;

/// <summary>What there is to be seen, and the surface that it is seen on. It is kept headless too.</summary>
public sealed class Display
{
    readonly Atmosphere plainAtmosphere = new();

    /// <summary>In pixels. The window keeps it up to date.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>The size that the game asked to be drawn at, full screen.</summary>
    public Vector2? RequestedResolution { get; set; }

    /// <summary>0 gives up the costly kind of edge smoothing.</summary>
    public int QualityLevel { get; set; } = 5;

    /// <summary>
    /// What the game asked for. Frames are paced at 60 a second regardless, since several rules are stated per frame.
    /// </summary>
    public int TargetFrameRate { get; set; } = 60;

    public List<Renderer> Renderers { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];

    /// <summary>The one enabled last.</summary>
    public Atmosphere Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1] : plainAtmosphere;

    /// <summary>The one enabled last.</summary>
    public PostProcessing? PostProcessing => Grades.Count > 0 ? Grades[^1] : null;

    internal List<Atmosphere> Atmospheres { get; } = [];
    internal List<PostProcessing> Grades { get; } = [];
    internal List<VirtualCamera> VirtualCameras { get; } = [];

    internal static Display Current => World.Current.Display;
}
