/*
 * Collects what the match needs from the game manager and passes it on in one call, then changes
 * state within the same Enter. It comes after LoadGameOnScene, since the match manager it calls
 * belongs to the match.
 */
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.MatchDay;

/// <summary>Hands the match manager both sides, the computer's away and the user's at home, with the settings of this match.</summary>
public sealed class InitializeSceneWithData : BState<GameManager>
{
    /// <summary>
    /// The id is used directly as an index, so it must lie within the team's kits.
    /// </summary>
    public static KitDto GetTeamKit(int kitId, TeamDto teamDto) => teamDto.Kits[kitId];

    public override void Enter()
    {
        base.Enter();
        var settings = Owner.MatchDayMatchSettings;
        // The flag picks the side: false for the computer's row, true for the user's.
        var cpuRow = Owner.GetMatchDifficultyTeamParam(false, settings.MatchDifficulty);
        var userRow = Owner.GetMatchDifficultyTeamParam(true, settings.MatchDifficulty);
        // Both teams must have been chosen by now; the exclamation marks only quiet the compiler
        // and check nothing.
        var away = LineUp(Owner.CpuTeamMatchDayTeam!, Owner.SelectedCpuTeamKitId);
        var home = LineUp(Owner.UserTeamMatchDayTeam!, Owner.SelectedUserTeamKitId);
        // The computer's side comes first in both pairs, rows and line-ups.
        MatchManager.Instance.Init(cpuRow, userRow, settings, away, home);
        Machine.ChangeState<WaitForSceneToInitialize>();
    }

    InGameTeamDto LineUp(TeamDto team, int kitId) => new(
        Owner.GetTeamAttackTactic(team.AttackType)!, Owner.GetTeamDefenceTactic(team.DefenceType)!,
        FormationManager.Instance.GetFormation(team.FormationType)!, GetTeamKit(kitId, team), team);
}
