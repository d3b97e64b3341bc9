/*
 * Keeps what the menus choose for the next match: teams, kits, settings and difficulty. It stores
 * no catalogue of tactics itself but searches those of DataManager, and it passes menu set-up to
 * GraphicsManager and sounds to SoundManager. Those singletons must therefore exist before the
 * methods that use them are called. The front end's state machine sits on the same object and is
 * picked up in OnCreated.
 */
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Flow.Menus;

namespace Floodlight.Game.MatchEngine.Core.Managers;

/// <summary>The front end's choices for the coming match, its difficulty table, and the click of every menu button.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public required string SettingsSaveFileName { get; init; }
    public string TeamsDataSaveFileName { get; init; } = "";

    /// <summary>Replaced by the saved settings at start; from then on what the settings screen edits and saves.</summary>
    public required SettingsDto DefaultSettings { get; set; }

    /// <summary>
    /// One row for each difficulty, with separate values for the user's team and the computer's. If
    /// a difficulty appears twice, the first row counts.
    /// </summary>
    public required IReadOnlyList<MatchDifficulty> _matchDifficulties;

    public IFSM Fsm { get; private set; } = null!;

    /// <summary>
    /// Starts at 1 while the user's team starts at 0, so the two sides differ before anybody has
    /// chosen. The kit numbers follow the same pattern.
    /// </summary>
    public int SelectedCpuTeamId { get; set; } = 1;
    public int SelectedUserTeamId { get; set; }
    public int SelectedCpuTeamKitId { get; set; } = 1;
    public int SelectedUserTeamKitId { get; set; }
    public MatchSettingsDto MatchDayMatchSettings { get; set; } = new();
    public TeamDto? CpuTeamMatchDayTeam { get; set; }
    public TeamDto? UserTeamMatchDayTeam { get; set; }
    public List<TeamDto> TeamsData { get; set; } = [];

    /// <summary>
    /// Null for an unknown type, whereas DataManager.LineUp throws when it finds no tactic.
    /// </summary>
    public AttackTactic? GetTeamAttackTactic(AttackTypeEnum attackType) =>
        DataManager.Instance.AttackTactics.Find(tactic => tactic.AttackType == attackType);

    public DefendTactic? GetTeamDefenceTactic(DefenceTypeEnum defenceType) =>
        DataManager.Instance.DefendTactics.Find(tactic => tactic.DefendType == defenceType);

    /// <summary>A difficulty that the table lacks gives the default values.</summary>
    public MatchDifficultyTeamParam GetMatchDifficultyTeamParam(bool isTeamUserControlled, MatchDifficultyEnum matchDifficultyEnum) =>
        _matchDifficulties.FirstOrDefault(row => row.MatchDifficultyType == matchDifficultyEnum) is { } row
            ? isTeamUserControlled ? row.MatchDifficultyUserTeamParams : row.MatchDifficultyCPUTeamParams
            : new MatchDifficultyTeamParam();

    public void InitializeUtilityMenu(
        bool isBackButtonActive, bool isContinueButtonActive, string heading, Action? onClickBackButton, Action? onClickContinueButton) =>
        GraphicsManager.Instance.UtilityMainMenu.Init(isBackButtonActive, isContinueButtonActive, heading, onClickBackButton, onClickContinueButton);

    public void OnButtonClicked() => SoundManager.Instance.PlayAudioClip(SoundIds.Click);

    public void OnBallKicked() => SoundManager.Instance.PlayAudioClip(SoundIds.Kick);

    public void OnGoalScored() => SoundManager.Instance.PlayAudioClip(SoundIds.Goal);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Fsm is null until this has run, and the machine must sit on this same object.
        Fsm = Object.Get<MonoFSM<GameManager>>();
    }
}
