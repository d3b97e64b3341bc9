namespace Floodlight.Game.MatchEngine.Core.Field;

/// <summary>The volume inside a goal.</summary>
public sealed class GoalTrigger : BTrigger
{
    public Goal_T Goal { get; set; } = null!;
}
