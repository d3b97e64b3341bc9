using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Core.Managers;

/// <summary>One match: its teams, its clock limits, and the events between the referee's machine, the teams and the screens.</summary>
public sealed class MatchManager : Singleton<MatchManager>
{
    /// <summary>Real minutes.</summary>
    public float ActualHalfLength = 1;

    /// <summary>Minutes on the clock.</summary>
    public float NormalTimeHalfLength = 30, ExtraTimeHalfLength = 15;

    /// <summary>The minute on the clock at which this half ends.</summary>
    public float NextStopTime;

    public int CurrentHalf;

    public Action? OnBroadcastTakeCornerKick, OnBroadcastTakeKickOff, OnBroadcastTakeGoalKick;
    public Action<Vector3>? OnBroadcastTakeThrowIn;
    public Action? OnInitialize, OnMesssagedToSwitchToMatchOn, OnContinueToNormalTime, OnContinueToSecondHalf;
    public Action? OnEnterWaitForMatchOnInstruction, OnExitWaitForMatchOnInstruction;
    public Action? OnEnterExhaustHalfState, OnExitExhaustHalfState, OnStopMatch;
    public Action? OnMatchPaused, OnExitMatchPaused;

    /// <summary>Carries the score line.</summary>
    public Action<string>? OnGoalScored, OnEnterHalfTimeState, OnEnterMatchPausedState, OnEnterNormalTimeIsOverState;

    /// <summary>Carries the result.</summary>
    public Action<string>? OnEnterMatchOverState;

    public Action? OnExitHalfTimeState, OnExitMatchPausedState, OnExitNormalTimeIsOverState, OnExitMatchOverState;
    public Action<string>? OnStartBroadcastMessage;
    public Action? OnFinishBroadcastMessage;

    /// <summary>Carries the half, the minutes and the seconds.</summary>
    public Action<int, int, int>? OnTick;

    public required Team_T TeamAway { get; init; }
    public required Team_T TeamHome { get; init; }

    /// <summary>Holds both teams with their goals and spots, and is turned to change ends.</summary>
    public required SceneObject RootTeam { get; init; }

    public required SceneObject TransformCentreSpot { get; set; }
    public required ThrowInTrigger LeftThrowInTrigger { get; set; }
    public required ThrowInTrigger RightThrowInTrigger { get; set; }
    public MatchDifficultyTeamParam CpuTeamParams { get; set; } = new();
    public MatchDifficultyTeamParam UserTeamParams { get; set; } = new();
    public InGameTeamDto? AwayTeamData { get; set; }
    public InGameTeamDto? HomeTeamData { get; set; }
    public GameTimeEnum CurrGameTime { get; set; }
    public MatchStatuses MatchStatus { get; set; }

    /// <summary>Where the ball left play.</summary>
    public Vector3 CachedBallPosition { get; set; }

    /// <summary>Who touched the ball last before it left play.</summary>
    public Player_T? CachedLastTouch { get; set; }

    public IFSM FSM { get; private set; } = null!;

    /// <summary>Away, then home.</summary>
    public Team_T[] Teams => field ??= [TeamAway, TeamHome];

    public string ShortScoreLine => ScoreLine(TeamAway.TeamData.ShortName, TeamHome.TeamData.ShortName);
    public string FullScoreLine => ScoreLine(TeamAway.TeamData.Name, TeamHome.TeamData.Name);

    public void Init(
        MatchDifficultyTeamParam cpuTeamParams, MatchDifficultyTeamParam userTeamParams, MatchSettingsDto matchSettings,
        InGameTeamDto awayTeamData, InGameTeamDto homeTeamData)
    {
        (CpuTeamParams, UserTeamParams, AwayTeamData, HomeTeamData) = (cpuTeamParams, userTeamParams, awayTeamData, homeTeamData);
        (CurrGameTime, ActualHalfLength) = (GameTimeEnum.NormalTime, matchSettings.HalfLength);
    }

    public void TossCoin() => (Dice.Value <= 0.5f ? TeamAway : TeamHome).HasInitialKickOff = true;

    public void Invoke_OnInitialize() => ActionUtility.Invoke_Action(OnInitialize);

    public void Instance_OnMessagedSwitchToMatchOn() => ActionUtility.Invoke_Action(OnMesssagedToSwitchToMatchOn);

    public void Instance_OnMatchPlayPaused() => ActionUtility.Invoke_Action(OnMatchPaused);

    public void Instance_ExitMatchPaused() => ActionUtility.Invoke_Action(OnExitMatchPaused);

    public void Instance_OnContinueToSecondHalf() => ActionUtility.Invoke_Action(OnContinueToSecondHalf);

    /// <summary>Despite its name, the order to play extra time.</summary>
    public void Invoke_OnContinueToNormalTime() => ActionUtility.Invoke_Action(OnContinueToNormalTime);

    protected override void OnCreated()
    {
        base.OnCreated();
        FSM = Object.Get<MonoFSM<MatchManager>>();
    }

    string ScoreLine(string away, string home) => $"{away}    {TeamAway.Goals}-{TeamHome.Goals}    {home}";
}
