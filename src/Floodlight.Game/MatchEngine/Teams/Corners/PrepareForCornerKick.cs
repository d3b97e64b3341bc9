/*
 * Splits the two sides of a corner. The taking side does all its placing on entry, in an order
 * where each step uses the last: ball, taker, the others, camera. Both sides then wait out their
 * delay and go on to take or to defend.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Cameras;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Teams.Corners;

/// <summary>The taking side places the ball, its taker, its other players and the camera.</summary>
public sealed class PrepareForCornerKick : TimedState<Team_T>
{
    /// <summary>
    /// The defending side moves on first, 0.1 against 0.2, and so is already listening when the
    /// taker gets his word.
    /// </summary>
    protected override float Delay => Owner.HasCornerKick ? 0.2f : 0.1f;

    static Ball_T Ball => Ball_T.Instance;

    public override void Enter()
    {
        base.Enter();
        if (!Owner.HasCornerKick) return;

        var isBallOnLeftSide = Owner.Goal.Object.ToLocal(Owner.CachedBallPosition).X < 0;
        Ball.PlaceAt((isBallOnLeftSide ? Owner.LeftSideCornerKickSpot : Owner.RightSideCornerKickSpot).Position);

        var taker = Owner.Players[isBallOnLeftSide ? Owner.TeamData.LeftSideCornerKickTaker : Owner.TeamData.RightSideCornerKickTaker];
        // From the left he stands at the ball minus the side's Right, from the right at the ball
        // plus it.
        taker.Station(Ball.Position - (isBallOnLeftSide ? Owner.Object.Right : -Owner.Object.Right), facing: Ball.Position);
        Owner.ControllingPlayer = taker.Player;

        var corner = GetMachine<CornerKickMainState>();
        // The taker is left out of both calls, or he would be moved off the ball. Each call has
        // its own budget of draws.
        corner.Scatter(Owner.PitchRegions.CornerKickDefendRegion, player => player != taker.Player && !player.CanJoinCornerKick);
        corner.Scatter(Owner.PitchRegions.CornerKickSupportRegion, player => player != taker.Player && player.CanJoinCornerKick);
        FrameCorner();
    }

    protected override void OnTimeUp()
    {
        if (Owner.HasCornerKick) Machine.ChangeState<TakeCornerKick>();
        else Machine.ChangeState<DefendCornerKick>();
    }

    /// <summary>On the box, unless that would leave the ball behind the camera.</summary>
    void FrameCorner()
    {
        var camera = CameraController.Instance;
        CutTo(Owner.PitchRegions.CornerKickSupportRegion);
        // Measured from where the first cut put the camera. A negative product means the ball lies
        // more than 90 degrees off its view, height ignored.
        if (Vector3.Dot(camera.Object.Forward, (Ball.Position - camera.Position).Flat.Normalized) < 0) CutTo(Ball.Object);

        void CutTo(SceneObject target)
        {
            camera.Target = target;
            camera.Position = camera.CalculateNextPosition();
        }
    }
}
