/*
 * Extends a line renderer while the pointer is held, by one point each time that it gets further
 * than minDistance from the last one. Lifting the pointer does not end the line: the next stroke
 * joins on.
 */
using System.Numerics;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Props.Toys;

/// <summary>A line that grows wherever the finger goes, on a plane that faces along z.</summary>
public sealed class Drawwithmouse : Component
{
    const float PlaneZ = 10;

    public float minDistance = 0.1f;

    LineRenderer line = null!;
    Vector3 previousPosition;

    protected override void OnStarted()
    {
        line = Object.Get<LineRenderer>();
        (line.PointCount, previousPosition) = (1, Object.Position);
    }

    protected override void OnFrame()
    {
        if (!Pointer.Held || Camera.Main is not { } camera) return;

        // Z is overwritten so that a tilted or moved camera still yields points on the one plane.
        var point = camera.ScreenToWorld(Pointer.Position, PlaneZ) with { Z = PlaneZ };
        if (Vector3.Distance(point, previousPosition) <= minDistance) return;

        // While previousPosition still matches the object's own position, the point replaces the
        // placeholder made in OnStarted; after that, points are appended.
        if (Vector3.DistanceSquared(previousPosition, Object.Position) < 1e-10f) line.Points[0] = point;
        else line.Points.Add(point);
        previousPosition = point;
    }
}
