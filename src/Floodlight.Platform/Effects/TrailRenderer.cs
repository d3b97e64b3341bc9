using System.Numerics;
using System.Runtime.InteropServices;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;

namespace Floodlight.Platform.Effects;

/// <summary>A band along the path that its object took lately, fading towards its tail.</summary>
public sealed class TrailRenderer : SketchRenderer
{
    readonly List<Vector3> points = [];
    readonly List<float> times = [];

    /// <summary>Seconds of scaled time for which a point stays; 0 hides the trail.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Metres a second below which the object leaves no trail.</summary>
    public float MinSpeed { get; set; }

    /// <summary>A longer move in one frame is a placement, and starts the trail afresh.</summary>
    public float LongestMove { get; set; } = 4;

    public float HeadWidth { get; set; } = 0.15f;
    public float TailWidth { get; set; }
    public Color HeadColor { get; set; } = Color.White;
    public Color TailColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Vector3> Points => points;

    Vector3? LastPosition { get; set; }

    public void Clear()
    {
        Forget(points.Count);
        LastPosition = null;
    }

    public override void Draw(Sketch sketch) =>
        sketch.Ribbon(CollectionsMarshal.AsSpan(points), (TailWidth, HeadWidth), (TailColor, HeadColor));

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        var position = Object.DrawnPosition;
        var moved = Vector3.Distance(position, LastPosition ?? position);
        LastPosition = position;
        if (moved > LongestMove) Forget(points.Count);
        else if (moved > MinSpeed * Time.Delta + 1e-4f)
        {
            points.Add(position);
            times.Add(Time.Now);
        }

        var expired = 0;
        while (expired < times.Count && Time.Now - times[expired] >= Duration) expired++;
        Forget(expired);
    }

    void Forget(int count)
    {
        points.RemoveRange(0, count);
        times.RemoveRange(0, count);
    }
}
