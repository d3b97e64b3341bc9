using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Core.Sides;

/// <summary>One of the eleven, with his four places in the formation.</summary>
public sealed class TeamPlayer
{
    public Player_T Player;
    public SceneObject AttackingHomePosition, DefendingHomePosition, CurrentHomePosition, KickOffHomePosition;

    public TeamPlayer(Player_T player, Team_T team, int playerIndex)
    {
        Player = player;
        player.Init(team, team.TeamData.Players[playerIndex]);
        TakePlace(team.Formation, playerIndex);
    }

    [MemberNotNull(
        nameof(AttackingHomePosition), nameof(DefendingHomePosition), nameof(CurrentHomePosition), nameof(KickOffHomePosition))]
    public void TakePlace(Formation formation, int playerIndex)
    {
        AttackingHomePosition = formation.PositionsAttackingRoot.Children[playerIndex];
        DefendingHomePosition = formation.PositionsDefendingRoot.Children[playerIndex];
        KickOffHomePosition = formation.PositionsKickOffRoot.Children[playerIndex];
        Player.HomePosition = CurrentHomePosition = formation.PositionsCurrentHomeRoot.Children[playerIndex];
    }

    /// <summary>A point from his defending place (0) to his attacking one (1).</summary>
    public Vector3 PlaceAt(float advance) => Vector3.LerpClamped(DefendingHomePosition.Position, AttackingHomePosition.Position, advance);

    /// <summary>Puts both him and his home on a spot, facing a point.</summary>
    public void Station(Vector3 spot, Vector3 facing)
    {
        Player.Position = CurrentHomePosition.Position = spot;
        Player.Face(facing);
    }
}
