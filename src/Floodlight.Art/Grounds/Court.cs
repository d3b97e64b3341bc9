using Floodlight.Platform.Graphics;

namespace Floodlight.Art.Grounds;

/// <summary>A walled futsal court. It has two matching sets of materials, and starts in the first.</summary>
public sealed class Court : Venue
{
    internal Court(string name, PitchSize pitch) : base(name, pitch) { }

    public MeshRenderer Wall { get; internal set; } = null!;
    public MeshRenderer Graffiti { get; internal set; } = null!;
    public Material[] WallMaterials { get; internal init; } = [];

    /// <summary>For <see cref="Venue.Ground"/>.</summary>
    public Material[] FloorMaterials { get; internal init; } = [];

    public Material[] GraffitiMaterials { get; internal init; } = [];
}
