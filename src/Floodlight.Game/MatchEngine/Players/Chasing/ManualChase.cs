/*
 * Steers a chasing player from the pad. Movement comes first in each Execute and the button is
 * read after it, so a press starts the run at the ball one pass later, and a release ends it after
 * one last step.
 */
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Players.Running;
using Floodlight.Platform.Input;

namespace Floodlight.Game.MatchEngine.Players.Chasing;

/// <summary>Runs where the stick points, or straight at the ball while the press button is held.</summary>
public sealed class ManualChase : Chase
{
    /// <summary>Whether the press button is held.</summary>
    bool _updateLogic;

    public override void Enter()
    {
        base.Enter();
        (Owner.PlayerControlInfoWidget.Root.Active, _updateLogic) = (true, false);
        Movement.HeadFor(Ball.NormalizedPosition);
    }

    public override void Execute()
    {
        if (_updateLogic)
        {
            TakeControlOfBall();
            Movement.HeadFor(Ball.NormalizedPosition);
        }
        else if (Owner.FollowStick())
        {
            TakeControlOfBall();
        }

        if (Pad.Held(MatchPad.ShortPassOrPress))
        {
            _updateLogic = true;
            Owner.RunAtStickPace();
        }
        else if (_updateLogic)
        {
            _updateLogic = false;
            // TakeControlOfBall may already have left the chase in this same pass; halting then
            // would stop the movement of the state that took over.
            if (SuperMachine.CurrentState == Machine) Movement.Halt();
        }
    }

    public override void Exit()
    {
        base.Exit();
        Owner.PlayerControlInfoWidget.Root.Active = false;
    }

    /// <summary>
    /// He may tackle only with the ball within controllable distance, whereas AutomaticChase goes
    /// by tacklable distance.
    /// </summary>
    void TakeControlOfBall() => TakeControlOfBall(canTackle: Owner.IsBallWithinControllableDistance());
}
