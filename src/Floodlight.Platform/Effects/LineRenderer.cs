using System.Numerics;
using System.Runtime.InteropServices;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Platform.Effects;

/// <summary>A band through points of the world, turned to the camera.</summary>
public sealed class LineRenderer : SketchRenderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Setting it drops points from the end, or adds points at the origin.</summary>
    public int PointCount
    {
        get => Points.Count;
        set
        {
            while (Points.Count < value) Points.Add(Vector3.Zero);
            Points.RemoveRange(value, Points.Count - value);
        }
    }

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public override void Draw(Sketch sketch) =>
        sketch.Ribbon(CollectionsMarshal.AsSpan(Points), (StartWidth, EndWidth), (StartColor, EndColor));
}
