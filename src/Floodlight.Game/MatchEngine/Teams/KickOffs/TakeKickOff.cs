/*
 * Waits out the delay, instructs the taker, and goes over to attack when he reports the kick.
 * PrepareForKickOff must set ControllingPlayer first.
 */
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Teams.OpenPlay;

namespace Floodlight.Game.MatchEngine.Teams.KickOffs;

/// <summary>Gives the taker the word, and attacks once he has passed.</summary>
public sealed class TakeKickOff : TimedState<Team_T>
{
    public TeamPlayer ControllingPlayer { get; set; } = null!;

    protected override float Delay => 1;

    public override void Exit()
    {
        base.Exit();
        // Undoes the loan of KickOffRefDirection as his home, so that he follows his own current
        // home again.
        ControllingPlayer.Player.HomePosition = ControllingPlayer.CurrentHomePosition;
    }

    protected override void OnTimeUp() => ControllingPlayer.Player.Invoke_OnInstructedToTakeKickOff();

    protected override void Listen(Wiring wires) => wires.Join(ref ControllingPlayer.Player.OnTakeKickOff, Report);

    void Report()
    {
        // His own side is sent into attack before the event goes out, which is what sets the
        // waiting opponents defending.
        SuperMachine.ChangeState<AttackMainState>();
        ActionUtility.Invoke_Action(Owner.OnTakeKickOff);
    }
}
