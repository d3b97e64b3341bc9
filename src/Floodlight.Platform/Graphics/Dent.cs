using System.Numerics;

namespace Floodlight.Platform.Graphics;

/// <summary>A bulge in a net, in the net's own space: how far its centre has moved, and the phase of the ripple around it.</summary>
public readonly record struct Dent(Vector3 Centre, Vector3 Push, float Phase);
