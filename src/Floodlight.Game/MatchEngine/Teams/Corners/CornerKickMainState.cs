using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Teams.Corners;

/// <summary>A corner, for either side. Both come out of it defending, until somebody has the ball.</summary>
public sealed class CornerKickMainState : Restart
{
    const int DrawsInAPass = 11;

    /// <summary>Metres that a player would like between himself and any team-mate.</summary>
    const float Room = 5;

    public override void AddStates()
    {
        AddState<DefendCornerKick>();
        AddState<PrepareForCornerKick>();
        AddState<TakeCornerKick>();
        SetInitialState<PrepareForCornerKick>();
    }

    /// <summary>Stands in-field players on random spots of a region. A crowded spot is drawn again while the shared budget lasts.</summary>
    public void Scatter(SceneObject region, Predicate<Player_T> who)
    {
        var loopControl = DrawsInAPass;
        foreach (var each in Owner.Players)
        {
            if (!each.Player.IsInField || !who(each.Player)) continue;

            Vector3 spot;
            do spot = region.ToWorld(Dice.Pick(PitchRegions.SpotsOf(region)));
            while (--loopControl > 0 && each.Player.IsTeamMemberWithinDistance(Room, spot));
            each.Station(spot, facing: Ball_T.Instance.Position);
            each.Player.RPGMovement.SetMoveTarget(spot);
        }
    }
}
