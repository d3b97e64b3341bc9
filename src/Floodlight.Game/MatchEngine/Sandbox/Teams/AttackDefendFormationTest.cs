/*
 * Brings both sides up, counts their reports that set-up is done, and after the second one
 * schedules the forced start: the away side attacks and the home side defends. The frame hook then
 * keeps the ball with the away side's controlling player.
 */
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Waiting;
using Floodlight.Game.MatchEngine.Teams.OpenPlay;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Sandbox.Teams;

/// <summary>The away side attacks with the ball held at one player's feet, and the home side defends: both shapes move with it.</summary>
public sealed class AttackDefendFormationTest : Component
{
    public required Team_T _awayTeam, _homeTeam;
    public int _finishedInitializedTeamCount;

    protected override void OnCreated()
    {
        // Joined before the sides are activated, so that neither report can be missed.
        _awayTeam.OnInit += CountTeam;
        _homeTeam.OnInit += CountTeam;
        _awayTeam.Object.Active = _homeTeam.Object.Active = true;
    }

    protected override void OnFrame() => _awayTeam.ControllingPlayer?.PlaceBallInfronOfMe();

    protected override void OnDestroyed()
    {
        _awayTeam.OnInit -= CountTeam;
        _homeTeam.OnInit -= CountTeam;
    }

    void CountTeam()
    {
        if (++_finishedInitializedTeamCount == 2) After(1, InitTeams);
    }

    void InitTeams()
    {
        // The last in the list gets the ball. He is set before his own machine is reached through
        // the same property below.
        _awayTeam.ControllingPlayer = _awayTeam.Players[^1].Player;
        _awayTeam.FSM.ChangeState<AttackMainState>();
        _homeTeam.FSM.ChangeState<DefendMainState>();
        _awayTeam.ControllingPlayer.InFieldPlayerFSM.ChangeState<WaitMainState>();
    }
}
