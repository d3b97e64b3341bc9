/*
 * Leads the keeper from preparing, through the kick, to recovering from it.
 */
using Floodlight.Game.MatchEngine.Core.Balls;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.GoalKicks;

/// <summary>Takes a goal kick.</summary>
public sealed class TakeGoalKickMainState : NamedRole
{
    public override void AddStates()
    {
        AddState<AutomaticTakeGoalKick>();
        AddState<PrepareToTakeGoalKick>();
        AddState<RecoverFromKick>();
        SetInitialState<PrepareToTakeGoalKick>();
    }

    public override void Enter()
    {
        base.Enter();
        // Recorded on entry, so he counts as the last to touch the ball even before he kicks.
        Ball_T.Instance.OwnerWithLastTouch = Owner;
    }
}
