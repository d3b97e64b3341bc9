using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Referee.Play;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Stoppages;

/// <summary>Changes ends for a second half, which the side that lost the toss kicks off.</summary>
public sealed class SwitchSides : BState<MatchManager>
{
    public override void Enter()
    {
        Owner.CurrentHalf = 2;
        Owner.NextStopTime += Owner.CurrGameTime == GameTimeEnum.NormalTime ? Owner.NormalTimeHalfLength : Owner.ExtraTimeHalfLength;
        Owner.RootTeam.Rotate(new(0, 180, 0));
        foreach (var team in Owner.Teams) team.HasKickOff = !team.HasInitialKickOff;
        GetMachine<IState>().Machine.ChangeState<BroadcastHalfStatus>();
    }
}
