/*
 * Runs the corner for the side that takes it. When the delay is up the taker is told to kick; his
 * own event brings the ball's flight time, which is counted down frame by frame. At zero the side
 * turns to defending and raises the team's event, on which the opponents leave the corner too.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Cameras;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Teams.OpenPlay;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Teams.Corners;

/// <summary>Sets the supporters moving, gives the taker the word, and reports when the ball has had time to arrive.</summary>
public sealed class TakeCornerKick : TimedState<Team_T>
{
    const float LongestExtraWait = 0.05f;

    Player_T _taker = null!;

    /// <summary>Null until the ball is struck.</summary>
    float? _flightTime;

    protected override float Delay => 1;

    public override void Enter()
    {
        (_taker, _flightTime) = (Owner.ControllingPlayer!, null);
        base.Enter();
        foreach (var each in Owner.Players)
        {
            if (each.Player != _taker) each.Player.Invoke_OnInstructedToSupportCornerKick();
        }
    }

    public override void Execute()
    {
        base.Execute();
        // Nothing is counted before the kick, since the null test comes first and skips the
        // subtraction.
        if (_flightTime == null || (_flightTime -= Time.Delta) > 0) return;

        SuperMachine.ChangeState<DefendMainState>();
        ActionUtility.Invoke_Action(Owner.OnTakeCornerKick);
    }

    public override void Exit()
    {
        base.Exit();
        // The camera was aimed at the box or the ball for the kick, and from here it follows the
        // ball.
        CameraController.Instance.Target = Ball_T.Instance.Object;
    }

    protected override void OnTimeUp() => _taker.Invoke_OnInstructedToTakeCornerKick();

    protected override void Listen(Wiring wires) => wires.Join(ref _taker.OnTakeCornerKick, FollowFlight);

    /// <summary>
    /// A ball time of 1.2 with a Dice.Value of 0.5 gives 1.2 + 0.5 * 0.05 = 1.225.
    /// </summary>
    void FollowFlight(float ballTime, Vector3 position, Player_T? receiver) => _flightTime = ballTime + Dice.Value * LongestExtraWait;
}
