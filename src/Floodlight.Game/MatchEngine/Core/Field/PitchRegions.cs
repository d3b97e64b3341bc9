using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Core.Field;

/// <summary>Where a team stands at its own corner: the vertices of these objects' meshes are the spots.</summary>
public sealed record PitchRegions(SceneObject CornerKickDefendRegion, SceneObject CornerKickSupportRegion)
{
    /// <summary>In the region's own space, so that they follow a change of ends.</summary>
    public static IReadOnlyList<Vector3> SpotsOf(SceneObject region) => region.Get<MeshRenderer>().Mesh!.Positions;
}
