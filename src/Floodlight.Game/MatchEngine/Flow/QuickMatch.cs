/*
 * Starts a match straight from values set on the component. OnStarted passes the teams and
 * settings to the match, subscribes to its events and only then initialises it, so that events
 * raised on the way are not missed. Begin then switches the match on and starts the intro, and the
 * two interval handlers continue play after a pause.
 */
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Flow.Intro;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Flow;

/// <summary>Runs a match without the front end: it hands over the teams, starts the intro, and plays on through each interval.</summary>
public sealed class QuickMatch : Component
{
    const float IntervalSeconds = 3;

    public required IReadOnlyList<MatchDifficulty> difficulties;
    public required MatchSettingsDto settings;
    public int userTeamId, userKitId, cpuTeamId = 1, cpuKitId;

    protected override void OnStarted()
    {
        var (match, data) = (MatchManager.Instance, DataManager.Instance);
        // First throws if no row has the difficulty named in the settings, so the list must cover
        // it.
        var difficulty = difficulties.First(row => row.MatchDifficultyType == settings.MatchDifficulty);
        // The CPU side comes before the user's side in both pairs of arguments, as it does in
        // DressTeams.
        match.Init(
            difficulty.MatchDifficultyCPUTeamParams, difficulty.MatchDifficultyUserTeamParams, settings,
            data.LineUp(data.Teams[cpuTeamId], cpuKitId), data.LineUp(data.Teams[userTeamId], userKitId));
        match.OnEnterWaitForMatchOnInstruction += () => After(0, Begin);
        match.OnEnterHalfTimeState += _ => After(IntervalSeconds, match.Instance_OnContinueToSecondHalf);
        match.OnEnterNormalTimeIsOverState += _ => After(IntervalSeconds, match.Invoke_OnContinueToNormalTime);
        match.Invoke_OnInitialize();
    }

    void Begin()
    {
        MatchManager.Instance.Instance_OnMessagedSwitchToMatchOn();
        MyGameManager.Instance.StratCutscenefrom1();
        MyGameManager.Instance.DressTeams(cpuTeamId, cpuKitId, userTeamId, userKitId);
    }
}
