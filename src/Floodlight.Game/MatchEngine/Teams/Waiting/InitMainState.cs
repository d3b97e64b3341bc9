/*
 * Builds a side's players from its scene objects and connects their events with the side's, so
 * that possession, corners and waiting orders pass between them. Enter does what needs only this
 * side's players, MeetOpponents hands over the other side's once OnOppFinishedInit is raised, and
 * Exit connects both keepers. The state ends when the side is messaged to take the kick-off.
 */
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Teams.KickOffs;

namespace Floodlight.Game.MatchEngine.Teams.Waiting;

/// <summary>Builds the eleven and wires them to the side, then waits for the first kick-off.</summary>
public sealed class InitMainState : BState<Team_T>
{
    const int Starters = 11;

    public override void Enter()
    {
        base.Enter();
        Owner.Opponent.OnGainPossession += Owner.Invoke_OnLostPossession;
        Owner.Formation = Owner.TeamData.Formation.CopyUnder(Owner.RootFormations);
        // The index ties child, TeamPlayer and place in the squad together, so RootPlayers needs
        // at least eleven children, in order.
        for (var i = 0; i < Starters; i++)
        {
            var player = Owner.RootPlayers.Children[i].Get<Player_T>();
            player.Object.Active = true;
            Owner.Players.Add(new TeamPlayer(player, Owner, i));
        }

        // Squad entries from index 11 on become substitutes: a squad of 18 leaves 7.
        Owner.Substitues.AddRange(Owner.TeamData.Players.Skip(Starters));
        var members = MembersOf(Owner);
        // Runs after the loop above because each player is given the full list of members, himself
        // included.
        foreach (var player in members) Enlist(player, members);
        Ball_T.Instance.OnBallShot += Owner.GoalKeeper.Invoke_OnShotTaken;
        ActionUtility.Invoke_Action(Owner.OnInit);
    }

    public override void Exit()
    {
        // Both keepers feed the same relay, so the side hears when either gains the ball. The
        // opponents' keeper is reached only here, as the other side may not have built its players
        // during Enter.
        Owner.GoalKeeper.OnGoalKeeperGainedControlOfBall += Owner.Invoke_OnGoalKeeperGainedBallControl;
        Owner.Opponent.GoalKeeper.OnGoalKeeperGainedControlOfBall += Owner.Invoke_OnGoalKeeperGainedBallControl;
        ActionUtility.Invoke_Action(Owner.OnInstructPlayersToWait);
        base.Exit();
    }

    protected override void Listen(Wiring wires)
    {
        wires.Join(ref Owner.OnMessagedToTakeKickOff, Machine.ChangeState<KickOffMainState>);
        wires.Join(ref Owner.OnOppFinishedInit, MeetOpponents);
    }

    static List<Player_T> MembersOf(Team_T team) => team.Players.ConvertAll(each => each.Player);

    /// <summary>These relays stay for the whole match.</summary>
    void Enlist(Player_T player, List<Player_T> members)
    {
        (player.OppGoal, player.TeamGoal, player.TeamMembers) = (Owner.Opponent.Goal, Owner.Goal, members);
        player.IsUserControlled = Owner.IsUserControlled;
        Owner.OnDefendCornerKick += player.Invoke_OnInstructedToDefendCornerKick;
        Owner.OnAttackCornerKick += player.Invoke_OnInstructedToSupportCornerKick;
        Owner.OnGainPossession += player.Invoke_OnTeamGainedPossession;
        Owner.OnLostPossession += player.Invoke_OnTeamLostControl;
        Owner.OnInstructPlayersToWait += player.Invoke_OnInstructedToWait;
        player.OnChaseBall += Owner.Invoke_OnPlayerChaseBall;
        player.OnControlBall += Owner.Invoke_OnGainPossession;
    }

    /// <summary>
    /// The list is a snapshot of the opponents' players at this moment, so it must not be taken
    /// before they have been added.
    /// </summary>
    void MeetOpponents()
    {
        var opponents = MembersOf(Owner.Opponent);
        foreach (var each in Owner.Players) each.Player.OppositionMembers = opponents;
    }
}
