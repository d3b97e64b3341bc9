using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Controlling;
using Floodlight.Game.MatchEngine.Players.GoingHome;
using Floodlight.Game.MatchEngine.Players.Kicking;
using Floodlight.Game.MatchEngine.Players.Receiving;

namespace Floodlight.Game.MatchEngine.Teams.ThrowIns;

/// <summary>A throw-in, for either side.</summary>
public sealed class ThrowInMainState : Restart
{
    public override void AddStates()
    {
        AddState<DefendThrowIn>();
        AddState<PrepareForThrowIn>();
        AddState<TakeThrowIn>();
        SetInitialState<PrepareForThrowIn>();
    }

    /// <summary>Works out whose throw it is, and changes to this state.</summary>
    public void Begin()
    {
        Owner.HasThrowIn = Owner.IsAwarded(MatchStatuses.ThrowIn);
        Machine.ChangeState<ThrowInMainState>();
    }

    /// <summary>Ends the marking and the support runs. Whoever is meeting the ball, or has it already, plays on.</summary>
    public void ReleasePlayers()
    {
        foreach (var each in Owner.Players)
        {
            if (each.Player.IsInField && each.Player.FSM.CurrentState is not (ReceiveBallMainState or ControlBallMainState or KickBallMainState))
                each.Player.InFieldPlayerFSM.ChangeState<GoToHomeMainState>();
        }
    }

    /// <summary>A thrower hears no instruction, so he is taken off the throw.</summary>
    protected override void Stop()
    {
        ReleasePlayers();
        base.Stop();
    }
}
