/*
 * Collects the support spots below _pitcPoints on creation, and from one second after the start
 * gives the team-mates a round of orders at every Interval. OnFrame keeps the ball at the
 * controlling player's feet, so each round judges distances and passes from there.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Sandbox.Players;

/// <summary>While one player keeps the ball, his team-mates run to the support spots that suit them.</summary>
public sealed class PlayerSupportAttackerTester : Component
{
    /// <summary>Seconds between two rounds of orders.</summary>
    const float Interval = 0.01f;

    public required Player_T _controllingPlayer;
    public required List<Player_T> _players;
    public required SceneObject _pitcPoints;
    public List<SupportSpot> _supportSpots = [];

    static Ball_T Ball => Ball_T.Instance;

    protected override void OnCreated() => _supportSpots = [.. _pitcPoints.FindAllBelow<SupportSpot>()];

    protected override void OnStarted() => After(1, Init);

    protected override void OnFrame() => _controllingPlayer.PlaceBallInfronOfMe();

    void Init() => Every(Interval, TriggerPlayersToSupportAttacker, firstAfter: Interval);

    void TriggerPlayersToSupportAttacker()
    {
        foreach (var player in _players)
        {
            if (!player.IsInField || player == _controllingPlayer) continue;

            // Measured from his home position, not from where he stands: a player whose place lies
            // beyond his longest pass from the ball gets no spot, however near he has run.
            if (!Player_T.IsPositionWithinDistance(player.HomePosition.Position, Ball.Position, player.DistancePassMax))
            {
                player.OnNoSupportSpotFound?.Invoke();
                continue;
            }

            // Of the spots that pass all four tests, the one nearest the opponents' goal wins: 20
            // m beats 35 m. The pass check comes last, so it runs only for spots that the other
            // tests let through.
            var best = _supportSpots
                .Where(spot => !spot.IsPickedOut(player)
                    && player.IsPositionWithinWanderRadius(spot.Position)
                    && !player.IsTeamMemberWithinMinPassDistance(spot.Position)
                    && player.CanMakeShortPass(Ball.Position, spot.Position, true))
                .OrderBy(spot => Vector3.Distance(spot.Position, player.OppGoal.Position))
                .FirstOrDefault();
            if (best != null) player.OnGoToSupportSpot?.Invoke(_controllingPlayer, best);
        }
    }
}
