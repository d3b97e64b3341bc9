/*
 * Holds one side's players, score, restart flags and possession, and turns calls from the rest of
 * the match into events for its listeners. OnCreated fetches the state machine from the same
 * object, and Init must supply the difficulty values and team data before code that reads TeamData
 * runs. Methods that bring a fact with them, such as the new carrier or the throw-in spot, store
 * it first and raise the event afterwards, so that handlers can read it.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Platform.Scenes;
using static Floodlight.Game.MatchEngine.Core.Utilities.ActionUtility;

namespace Floodlight.Game.MatchEngine.Core.Sides;

/// <summary>One side of a match: its eleven, its places on the pitch, its score and its events. It attacks along its forward axis.</summary>
public sealed partial class Team_T : Component
{
    /// <summary>
    /// Public delegate fields rather than events: listeners must use += and -=, since a plain
    /// assignment would drop the other handlers.
    /// </summary>
    public Action? OnInit, OnOppFinishedInit, OnGainPossession, OnLostPossession, OnGoalKeeperGainedBallControl;
    public Action? OnMessagedToStop, OnMessagedToTakeKickOff, OnMessagedToTakeThrowIn, OnMessagedToTakeGoalKick, OnMessagedToTakeCornerKick;
    public Action? OnInstructPlayersToWait, OnAttackCornerKick, OnDefendCornerKick;
    public Action? OnTakeKickOff, OnTakeThrowIn, OnTakeGoalKick, OnTakeCornerKick;

    public bool IsUserControlled { get; set; }
    public Team_T Opponent { get; set; } = null!;

    /// <summary>The goal that it defends.</summary>
    public required Goal_T Goal { get; init; }

    public required CornerGoalKickTriggers CornerGoalKickTriggers { get; init; }
    public required PitchRegions PitchRegions { get; init; }
    public required SceneObject LeftSideCornerKickSpot { get; init; }
    public required SceneObject RightSideCornerKickSpot { get; init; }
    public required SceneObject LeftSideGoalKickSpot { get; init; }
    public required SceneObject RightSideGoalKickSpot { get; init; }
    public required SceneObject KickOffRefDirection { get; init; }
    public required SceneObject PlayerSupportSpots { get; init; }
    public required SceneObject RootFormations { get; init; }
    public required SceneObject RootPlayers { get; init; }

    /// <summary>What it hands to each player.</summary>
    public MatchDifficultyTeamParam Values { get; private set; } = new();

    public InGameTeamDto TeamData { get; private set; } = null!;
    public Formation Formation { get; set; } = null!;
    public IFSM FSM { get; private set; } = null!;
    public List<TeamPlayer> Players { get; } = [];
    public List<InGamePlayerDto> Substitues { get; set; } = [];
    /// <summary>
    /// Searched for on each read: the first player who is not in-field. It yields null while
    /// Players holds no such player, in spite of the non-null type.
    /// </summary>
    public Player_T GoalKeeper => Players.Find(static each => !each.Player.IsInField)?.Player!;

    public int Goals { get; set; }
    /// <summary>
    /// Copied into HasKickOff once, in OnCreated, so a later change does not reach that flag.
    /// </summary>
    public bool HasInitialKickOff { get; set; }
    public bool HasKickOff { get; set; }
    public bool HasThrowIn { get; set; }
    public bool HasGoalKick { get; set; }
    public bool HasCornerKick { get; set; }

    /// <summary>Where the ball left play for this side's restart.</summary>
    public Vector3 CachedBallPosition { get; set; }

    public Player_T? ControllingPlayer { get; set; }
    public Player_T? ReceivingPlayer { get; set; }

    public bool TouchedBallLast => Ball_T.Instance.OwnerWithLastTouch?.Team == this;

    public void Init(MatchDifficultyTeamParam values, InGameTeamDto teamData)
    {
        // Scales a copy, so the caller's values stay as they were and a repeated call does not
        // compound: 0.5 with a tactic of 0.6 gives 0.3.
        Values = values with { TightPressFrequency = values.TightPressFrequency * teamData.DefendTactic.TightPressFrequency };
        TeamData = teamData;
    }

    /// <summary>Whether a restart is its own. With no touch on record, it goes to the side at whose end the ball is; a corner, to the other.</summary>
    public bool IsAwarded(MatchStatuses restart)
    {
        var ball = Ball_T.Instance;
        if (ball.OwnerWithLastTouch != null) return !TouchedBallLast;

        // Relies on the goals lying on either side of Z = 0. With its goal at Z = -50 and the ball
        // at -48 both tests are false, so they match and the ball is at its own end: a goal kick
        // is its own, while a corner goes to the opponent.
        var isAtOwnEnd = ball.Position.Z >= 0 == Goal.Position.Z > 0;
        return isAtOwnEnd != (restart == MatchStatuses.CornerKick);
    }

    /// <summary>Ends a player's part as the one on the ball, unless a team-mate has it by now.</summary>
    public void Relieve(Player_T player)
    {
        if (ControllingPlayer == player) ControllingPlayer = null;
    }

    /// <summary>
    /// The side that concedes kicks off, so a goal needs this call on the scorer and
    /// OnOppScoredAGoal on the other side.
    /// </summary>
    public void OnTeamScoredAGoal() => (HasKickOff, Goals) = (false, Goals + 1);

    public void OnOppScoredAGoal() => HasKickOff = true;

    public void Invoke_OnGainPossession(Player_T player)
    {
        ControllingPlayer = player;
        Invoke_Action(OnGainPossession);
    }

    /// <summary>Hands the chase to whoever is nearest to the ball.</summary>
    public void Invoke_OnPlayerChaseBall(Player_T chasingPlayer)
    {
        // Nothing is raised while the chaser is still the nearest, or when no in-field player is
        // on his feet.
        if (GetClosestPlayerToPoint(Ball_T.Instance.NormalizedPosition)?.Player is not { } closest || closest == chasingPlayer) return;

        chasingPlayer.Invoke_OnIsNoLongerTheClosestPlayerToBall();
        closest.Invoke_OnBecameTheClosestPlayerToBall();
    }

    /// <summary>
    /// Leaves ControllingPlayer as it is; Relieve is what clears it.
    /// </summary>
    public void Invoke_OnLostPossession() => Invoke_Action(OnLostPossession);

    public void Invoke_OnGoalKeeperGainedBallControl() => Invoke_Action(OnGoalKeeperGainedBallControl);

    public void Invoke_OnOppFinishedInit() => Invoke_Action(OnOppFinishedInit);

    public void Invoke_OnMessagedToStop() => Invoke_Action(OnMessagedToStop);

    public void Invoke_OnMessagedToTakeKickOff() => Invoke_Action(OnMessagedToTakeKickOff);

    public void Invoke_OnMessagedToTakeCornerKick() => Invoke_Action(OnMessagedToTakeCornerKick);

    public void Invoke_OnMessagedToTakeGoalKick() => Invoke_Action(OnMessagedToTakeGoalKick);

    public void Invoke_OnMessagedToTakeKThrowIn(Vector3 position)
    {
        CachedBallPosition = position;
        Invoke_Action(OnMessagedToTakeThrowIn);
    }

    protected override void OnCreated() => (FSM, HasKickOff) = (Object.Get<MonoFSM<Team_T>>(), HasInitialKickOff);
}
