/*
 * Holds the state of one footballer that his machine, his team and the other halves of his
 * behaviour share. OnCreated reads the capsule and finds the machine and the support spot on the
 * same object. After that the team's values, goals and member lists arrive, and ratings are worked
 * into the Actual values that movement and passing use. The defaults here stand only until those
 * values replace them. Kick choices are kept here too, and contact with the ball records him as
 * the last to touch it.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Steering;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Core.Widgets;
using Floodlight.Game.MatchEngine.Players;
using Floodlight.Game.MatchEngine.Teams.Keepers;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Core.Footballers;

/// <summary>A footballer: his values, his references and the questions that his machine asks. In metres and seconds.</summary>
public sealed partial class Player_T : Component, IContactBegan
{
    /// <summary>Added to his radius.</summary>
    public float _ballTacklableDistance = 3;

    public bool IsTeamInControl;

    /// <summary>
    /// The speed a shot should still have at the goal. CanScore also divides by it to set the aim
    /// height, so it must not be zero.
    /// </summary>
    float _ballShotArriveVelocity = 10;
    /// <summary>
    /// Kept without the radius. The threat and pass checks read this field directly, not the
    /// property.
    /// </summary>
    float _distanceThreatMax = 0.5f;
    float _distanceThreatMin = 1;
    /// <summary>
    /// Built in OnCreated; limits the downward ray of IsInsideMyTeamEighteenArea to the penalty
    /// areas.
    /// </summary>
    LayerMask _eighteenAreaLayerMask;

    public PlayerTypes PlayerType { get; set; }
    public bool IsUserControlled { get; set; }

    /// <summary>Added to his radius.</summary>
    public float BallContrallableDistance { get; set; } = 1;

    public float BallLongPassArriveVelocity { get; set; } = 8;
    public float BallShortPassArriveVelocity { get; set; } = 5;
    /// <summary>
    /// Measured from HomePosition, not from where he stands.
    /// </summary>
    public float DistanceMaxWonder { get; set; } = 10;
    public float DistancePassMax { get; set; } = 15;
    public float DistancePassMin { get; set; } = 5;
    /// <summary>
    /// Beyond this distance from the opponents' goal CanScore refuses, unless told to ignore the
    /// distance.
    /// </summary>
    public float DistanceShotMaxValid { get; set; } = 20;
    /// <summary>
    /// A base value; Init multiplies it by Speed and 1.5 into ActualRotationSpeed.
    /// </summary>
    public float RotationSpeed { get; set; } = 3.5f;
    public float ThreatTrackDistance { get; set; } = 1;
    public float TendGoalHorizontalMovemetInfluence { get; set; } = 3;
    public float TendGoalDistance { get; set; } = 1;
    public float TendGoalSpeed { get; set; } = 4;
    public float ForwardRunFrequency { get; set; }
    public float LongBallFrequency { get; set; }
    public float TightPressFrequency { get; set; } = 0.5f;

    /// <summary>Reads with his radius added.</summary>
    public float DistanceThreatMax
    {
        get => _distanceThreatMax + Radius;
        // Stores the bare value: with a radius of 0.5, setting 1 reads back as 1.5. Copying the
        // property onto itself would therefore make it grow by the radius each time.
        set => _distanceThreatMax = value;
    }

    /// <inheritdoc cref="DistanceThreatMax"/>
    public float DistanceThreatMin
    {
        get => _distanceThreatMin + Radius;
        set => _distanceThreatMin = value;
    }

    // His own ratings: factors around 1.
    public float Accuracy { get; set; }
    public float DiveDistance { get; set; }
    public float DiveSpeed { get; set; }
    public float GoalKeeping { get; set; } = 0.8f;
    public float JumpHeight { get; set; }
    public float Power { get; set; }
    public float Reach { get; set; }
    /// <summary>
    /// Enters twice, in the sprint margin and in the turning speed.
    /// </summary>
    public float Speed { get; set; }
    public float Tackling { get; set; }
    public bool CanJoinCornerKick { get; set; }

    // His team's values with his ratings applied.
    public float ActuaDiveDistance { get; set; }
    public float ActuaJumpHeight { get; set; }
    public float ActualDiveSpeed { get; set; }
    public float ActualJogSpeed { get; set; }
    /// <summary>
    /// The team's bare value between the two Init calls, and scaled by Power after the second.
    /// </summary>
    public float ActualPower { get; set; }
    public float ActualReach { get; set; }
    public float ActualRotationSpeed { get; set; }
    /// <summary>
    /// Only the margin over ActualJogSpeed until Init without arguments has run. The race in
    /// IsShortBallKickSafeFromOpponent takes it as a full speed.
    /// </summary>
    public float ActualSprintSpeed { get; set; }
    public float SprintAnimatorValue { get; set; }

    public required Animator Animator { get; init; }
    public required Renderer KitMesh { get; init; }
    /// <summary>
    /// May be absent; in-field players have it hidden in OnCreated.
    /// </summary>
    public Renderer? GlovesMesh { get; init; }
    public required SceneObject ModelRoot { get; init; }
    public required SceneObject RadarItem { get; init; }
    public required SceneObject BallTopPosition { get; init; }
    public required SceneObject BallLeftHand { get; init; }
    public required SceneObject BallRightHand { get; init; }
    public required BallReference BallReference { get; init; }
    public required PlayerControlInfoWidget PlayerControlInfoWidget { get; init; }
    public required PlayerDirectionInfoWidget PlayerDirectionInfoWidget { get; init; }
    public required PlayerHealthInfoWidget PlayerHealthInfoWidget { get; init; }
    public required PlayerNameInfoWidget PlayerNameInfoWidget { get; init; }

    // Given by his team.
    public Team_T Team { get; private set; } = null!;
    /// <summary>
    /// Like the goal and the home spot below, null until assigned, so questions about goals must
    /// wait for that.
    /// </summary>
    public Goal_T OppGoal { get; set; } = null!;
    public Goal_T TeamGoal { get; set; } = null!;
    public SceneObject HomePosition { get; set; } = null!;
    public PitchRegions PitchRegions { get; set; } = null!;
    /// <summary>
    /// May contain the player himself, which is why the searches skip him.
    /// </summary>
    public List<Player_T> TeamMembers { get; set; } = [];
    /// <summary>
    /// While empty, nobody threatens him and no opponent can spoil a pass or block a shot.
    /// </summary>
    public List<Player_T> OppositionMembers { get; set; } = [];

    /// <summary>
    /// Looked up at the first read, added if the object has none, and kept from then on.
    /// </summary>
    public RPGMovement RPGMovement => field ??= Object.Find<RPGMovement>() ?? Object.Add(new RPGMovement());
    public SupportSpot SupportSpot { get; private set; } = null!;
    public float Radius { get; private set; }
    public float Height { get; private set; }

    /// <summary>The machine that drives him, of whichever kind.</summary>
    public MonoFSM<Player_T> FSM { get; private set; } = null!;

    /// <summary>
    /// Throws for a keeper rather than returning null, so check IsInField first when the kind is
    /// not known. GoalKeeperFSM does the same the other way round.
    /// </summary>
    public IFSM InFieldPlayerFSM => FSM as InFieldPlayerFSM ?? throw new InvalidOperationException($"{this} is no in-field player.");
    public IFSM GoalKeeperFSM => FSM as GoalKeeperFSM ?? throw new InvalidOperationException($"{this} is no goalkeeper.");
    public bool IsInField => PlayerType == PlayerTypes.InFieldPlayer;

    /// <summary>Whether a keeper has the ball in his hands.</summary>
    public bool HasBall { get; set; }

    public KickDecisions KickDecision { get; set; }
    public Pass_T? Pass { get; set; }
    public Shot_T? Shot { get; set; }
    public PassTypesEnum PassType { get; set; }
    public Player_T? PrevPassReceiver { get; set; }
    public MatchStatuses MatchStatus { get; set; }

    /// <summary>On the ground.</summary>
    public Vector3 Position
    {
        get => Object.Position.Flat;
        // Drops any height it is given, so a jump cannot be made through this property.
        set => Object.Position = value.Flat;
    }

    public Quaternion Rotation
    {
        get => Object.Rotation;
        set => Object.Rotation = value;
    }

    static Ball_T Ball => Ball_T.Instance;

    void IContactBegan.OnContactBegan(Collision collision)
    {
        // The ball is known by its tag alone; other contacts leave the last touch as it was.
        if (collision.Object.Tag == Globals.BallTag) Ball.OwnerWithLastTouch = this;
    }

    protected override void OnCreated()
    {
        // These sizes feed the control, tackle and threat distances, which come out too short
        // while Radius is still zero.
        var capsule = Object.Get<CharacterController>();
        (Radius, Height) = (capsule.Radius, capsule.Height);
        (FSM, SupportSpot) = (Object.Get<MonoFSM<Player_T>>(), Object.Get<SupportSpot>());
        _eighteenAreaLayerMask = LayerMask.Of(Globals.EighteenAreaLayerMask);
        // PlayerType must be set before creation, or an in-field player could keep his gloves on.
        if (IsInField) GlovesMesh?.Object.Active = false;
    }
}
