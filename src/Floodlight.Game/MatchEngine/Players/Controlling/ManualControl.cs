/*
 * Turns the pad into dribbling, passes and shots. One button is acted on in each Execute, in the
 * order long pass, short pass, shot; the stick is followed only when none was pressed, even if the
 * kick proves impossible.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Players.Running;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Players.Controlling;

/// <summary>Dribbles where the stick points, and passes or shoots on the buttons.</summary>
public sealed class ManualControl : Carry
{
    SceneObject Pointer => Owner.PlayerDirectionInfoWidget.Root;
    /// <summary>
    /// A centred stick gives no direction, so he aims where he faces.
    /// </summary>
    Vector3 Aim => MatchPad.Direction == Vector3.Zero ? Owner.Object.Forward : MatchPad.Direction;

    public override void Execute()
    {
        if (Pad.Pressed(MatchPad.LongPass))
        {
            if (Owner.CanLongPassInDirection(Aim, out var pass)) Kick(pass);
        }
        else if (Pad.Pressed(MatchPad.ShortPassOrPress))
        {
            if (Owner.CanShortPassInDirection(Aim, out var pass)) Kick(pass);
        }
        else if (Pad.Pressed(MatchPad.Shoot))
        {
            // The goal's distance never rules out a shot here; if the first try fails, a second
            // drops another check too.
            if (Owner.CanScore(out var shot, considerGoalDistance: false) || Owner.CanScore(out shot, false, false)) Kick(shot);
        }
        else
        {
            Pointer.Active = Owner.FollowStick();
            // Eases towards the aim: a step of 0.02 seconds covers 2% of the remaining turn.
            if (Pointer.Active) Pointer.Rotation = Quaternion.SlerpClamped(Pointer.Rotation, Quaternion.Looking(Aim), Time.Delta);
        }
    }

    public override void Exit()
    {
        base.Exit();
        Pointer.Active = false;
    }
}
