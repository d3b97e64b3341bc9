using System.Numerics;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Penalty.Shot;

/// <summary>The line that follows the finger during a swipe. Its points also give the swipe's bend.</summary>
public sealed class BallController : Component
{
    /// <summary>Metres that the finger must move for a new point.</summary>
    const float LeastStep = 0.01f;

    public required LineRenderer lineRenderer;

    /// <summary>The line hangs this much farther from the camera than the camera is high.</summary>
    public float zOffset = 1;

    public float lifetime = 2, updateInterval = 0.2f;
    public int maxPoints = 50;
    public bool shouldDrawLine;

    float[] pointLifetimes = [];
    float updateTimer;
    int pointCount;

    /// <summary>Every slot, whether it is on show or not.</summary>
    public Vector3[] points { get; private set; } = [];

    public void DrawLine()
    {
        var camera = Camera.Main!;
        var point = camera.ScreenToWorld(Pointer.Position, camera.Object.Position.Y + zOffset);
        if (pointCount > 0 && Vector3.Distance(point, points[pointCount - 1]) < LeastStep) return;

        if (pointCount == maxPoints) DropOldest(1);
        (points[pointCount], pointLifetimes[pointCount]) = (point, lifetime);
        Show(pointCount + 1);
    }

    public void ResetDrawLine() => Show(0);

    protected override void OnStarted()
    {
        (points, pointLifetimes) = (new Vector3[maxPoints], new float[maxPoints]);
        ResetDrawLine();
        PenaltyManager.instance?.OnResetState += (_, _) =>
        {
            // A swipe that the clock cut short must not leave a line to the origin behind.
            Array.Clear(points);
            ResetDrawLine();
        };
    }

    protected override void OnFrame()
    {
        updateTimer += Time.Delta;
        if (updateTimer < updateInterval) return;

        updateTimer = 0;
        var expired = 0;
        for (var i = 0; i < pointCount; i++)
        {
            if ((pointLifetimes[i] -= updateInterval) <= 0) expired++;
        }

        DropOldest(expired);
        Show(pointCount);
        if (pointCount > 0) lineRenderer.StartColor = lineRenderer.StartColor.WithAlpha(Scalar.Clamp01(pointLifetimes[0] / lifetime));
    }

    void DropOldest(int count)
    {
        pointCount -= count;
        Array.Copy(points, count, points, 0, pointCount);
        Array.Copy(pointLifetimes, count, pointLifetimes, 0, pointCount);
    }

    void Show(int count)
    {
        pointCount = count;
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(points.AsSpan(0, count));
    }
}
