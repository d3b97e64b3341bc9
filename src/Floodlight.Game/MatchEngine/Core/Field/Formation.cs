using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.MatchEngine.Core.Field;

/// <summary>Where the eleven stand: child i of each root belongs to player i.</summary>
public sealed class Formation : Component
{
    public required string FormationName { get; init; }
    public required FormationTypeEnum FormationType { get; init; }
    public Sprite? Icon { get; init; }
    public required SceneObject PositionsAttackingRoot { get; init; }
    public required SceneObject PositionsDefendingRoot { get; init; }
    public required SceneObject PositionsCurrentHomeRoot { get; init; }
    public required SceneObject PositionsKickOffRoot { get; init; }

    /// <summary>Builds another like it.</summary>
    public required Template Template { get; init; }

    /// <summary>The label of a player's position.</summary>
    public string GetPosition(int index) => PositionsKickOffRoot.Children[index].Name;

    /// <summary>A team's own copy: at the world's origin, turned like its parent.</summary>
    public Formation CopyUnder(SceneObject root)
    {
        var copy = Template.Copy(Vector3.Zero, root.Rotation, root);
        copy.Active = true;
        return copy.Get<Formation>();
    }
}
