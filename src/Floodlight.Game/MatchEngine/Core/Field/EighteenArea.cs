using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Core.Field;

/// <summary>Marks the volume of a penalty area.</summary>
public sealed class EighteenArea : Component
{
    public Goal_T Goal { get; set; } = null!;
}
