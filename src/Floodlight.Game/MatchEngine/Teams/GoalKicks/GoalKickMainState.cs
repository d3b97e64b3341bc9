/*
 * Registers the stages of a goal kick; preparation comes first and sends each side on to kick or
 * to defend.
 */
namespace Floodlight.Game.MatchEngine.Teams.GoalKicks;

/// <summary>A goal kick, for either side.</summary>
public sealed class GoalKickMainState : Restart
{
    public override void AddStates()
    {
        AddState<DefendGoalKick>();
        AddState<PrepareForGoalKick>();
        AddState<TakeGoalKick>();
        SetInitialState<PrepareForGoalKick>();
    }
}
