using System.Numerics;

namespace Floodlight.Art.Figures.Photography;

/// <summary>
/// What a <see cref="PhotoBooth"/> picture shows: the point in its middle, and the metres from its top to its bottom.
/// </summary>
/// <param name="Yaw">Degrees that the camera has walked round from the figure's front, towards its left.</param>
/// <param name="Pitch">Degrees that it looks down.</param>
readonly record struct Framing(Vector3 Focus, float Height, float Yaw = 0, float Pitch = 0);
