using System.Numerics;
using Floodlight.Platform.Graphics;
namespace Floodlight.Art.Grounds.Arenas;

/// <summary>One tier of one stretch of a stadium: as much as is drawn, or left out, in one go.</summary>
/// <param name="Structure">Sub-meshes: seats and concrete, signs, lamps, flags.</param>
/// <param name="BlocksView">Whether it stands between a camera at that place and the pitch.</param>
sealed record Block(Mesh Structure, Mesh Spectators, Predicate<Vector3> BlocksView);
