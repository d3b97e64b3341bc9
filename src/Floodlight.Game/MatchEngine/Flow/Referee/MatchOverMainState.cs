/*
 * Works out the result on entry and sends it as text to those listening for the end of the match.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;

namespace Floodlight.Game.MatchEngine.Flow.Referee;

/// <summary>Declares the result.</summary>
public sealed class MatchOverMainState : BState<MatchManager>
{
    string Result
    {
        get
        {
            var (away, home) = (Owner.TeamAway, Owner.TeamHome);
            // Level scores must be settled first, since the comparison below would name the home
            // team the winner.
            if (away.Goals == home.Goals) return "Draw";

            var winner = away.Goals > home.Goals ? away : home;
            // With a user in the match the text takes his view: at away 2, home 1, a home user
            // reads "You Lost". Without one it is "Away Team Won".
            if (Array.Find(Owner.Teams, team => team.IsUserControlled) is { } user) return user == winner ? "You Won" : "You Lost";
            return winner == away ? "Away Team Won" : "Home Team Won";
        }
    }

    public override void Enter()
    {
        base.Enter();
        ActionUtility.Invoke_Action(Result, Owner.OnEnterMatchOverState);
    }

    public override void Exit()
    {
        base.Exit();
        ActionUtility.Invoke_Action(Owner.OnExitMatchOverState);
    }
}
