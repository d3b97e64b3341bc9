/*
 * Carries the edited match-day record over to the home team on the pitch when the screen is left.
 * The formation goes first, since the players take their places in it, then the tactics, the
 * players and the bench. The order of the record decides who plays: index i fills place i, and
 * those from index 11 on are substitutes.
 */
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Flow.Menus;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.TeamManagement;

/// <summary>During a match, leaving the screen applies the edits to the home side on the pitch.</summary>
public abstract class InMatchTeamManagement : TeamManagementState
{
    const int Starters = 11;

    protected override void Leave()
    {
        UpdateTeamWithChanges();
        GraphicsManager.Hide(FrontEndState.Menus.UtilityMainMenu);
    }

    /// <summary>The new formation is laid, and each player takes the ratings, name and number of the record in his place.</summary>
    public void UpdateTeamWithChanges()
    {
        var (team, record) = (MatchManager.Instance.TeamHome, Owner.UserTeamMatchDayTeam!);
        // The old formation must be the first child of the root; it goes before a copy of the new
        // one is put under the same root.
        team.RootFormations.Children[0].Destroy();
        var formation = team.Formation = FormationManager.Instance.GetFormation(record.FormationType)!.CopyUnder(team.RootFormations);
        team.TeamData.AttackTactic = Owner.GetTeamAttackTactic(record.AttackType)!;
        team.TeamData.DefendTactic = Owner.GetTeamDefenceTactic(record.DefenceType)!;
        var values = team.Values;
        for (var i = 0; i < team.Players.Count; i++)
        {
            var (place, d) = (team.Players[i], record.Players[i]);
            var player = place.Player;
            place.TakePlace(formation, i);
            player.TakeIdentity(d);
            // The ratings are factors on base values that this method leaves alone, so applying
            // the screen twice does not multiply them twice.
            player.ActuaDiveDistance = values.DiveDistance * d.JumpDistance;
            player.ActualDiveSpeed = values.DiveSpeed * d.DiveSpeed;
            player.ActuaJumpHeight = values.JumpHeight * d.JumpHeight;
            player.ActualPower = values.Power * d.Power;
            player.ActualReach = values.Reach * d.Reach;
            player.ActualRotationSpeed = player.RotationSpeed * d.Speed;
            // The rating moves the sprint between jogging and full speed: with a jog of 4, a speed
            // of 8 and a rating of 0.5 it gives 6, and a rating of 0 gives the jog.
            player.ActualSprintSpeed = values.JogSpeed + (values.Speed - values.JogSpeed) * d.Speed;
        }

        // Eleven records or fewer give an empty bench; a later record that is not an
        // InGamePlayerDto makes the cast throw.
        team.Substitues = [.. record.Players.Skip(Starters).Cast<InGamePlayerDto>()];
    }
}
