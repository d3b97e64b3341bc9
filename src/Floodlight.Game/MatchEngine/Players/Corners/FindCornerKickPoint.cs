using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Running;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Players.Corners;

/// <summary>Chooses a free point of the box near his home to drift to, or stays where he is.</summary>
public abstract class FindCornerKickPoint<TRun, TWait> : PlayerState where TRun : RunningState<TWait> where TWait : IState
{
    const float StayChance = 0.3f;
    const float ShortestMove = 1;

    /// <summary>Metres: how near his home the point is, and how far from every team-mate.</summary>
    const float Room = 5;

    protected abstract SceneObject Region { get; }
    protected virtual bool MayMove => true;

    public override void Enter()
    {
        base.Enter();
        if (MayMove && Dice.Value > StayChance && FreePoints() is [_, ..] points)
        {
            Machine.GetState<TRun>().SteeringTarget = Dice.Pick(points);
            Owner.SetPace(sprints: false);
            Machine.ChangeState<TRun>();
        }
        else
        {
            Machine.ChangeState<TWait>();
        }
    }

    List<Vector3> FreePoints() =>
    [
        .. PitchRegions.SpotsOf(Region).Select(Region.ToWorld).Where(point =>
            Vector3.Distance(Owner.Position, point) >= ShortestMove
            && Player_T.IsPositionWithinDistance(Owner.HomePosition.Position, point, Room)
            && !Owner.IsTeamMemberWithinDistance(Room, point)),
    ];
}
