/*
 * Turns team values and a squad record into the numbers a player plays with. Init with a team
 * copies the team's values, works out the sprint margin, dresses him and calls TakeIdentity for
 * the ratings. The Init without arguments then multiplies those ratings in and hands the speeds to
 * RPGMovement, so it must come second. OnCreated must have run before either, since FSM is used at
 * once.
 */
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.Steering;
using Floodlight.Game.MatchEngine.Core.Widgets;
using Floodlight.Platform.Graphics;

namespace Floodlight.Game.MatchEngine.Core.Footballers;

// His team's values come first, when the team sets up; his own factors follow once, when his machine starts.
public sealed partial class Player_T
{
    /// <summary>Raised with the squad record that he now stands for, so that his looks can follow.</summary>
    public Action<InGamePlayerDto>? OnTookIdentity;

    /// <summary>Takes his team's values and his squad record, and starts his AI tick.</summary>
    public void Init(Team_T team, InGamePlayerDto playerDto)
    {
        var (values, data) = (team.Values, team.TeamData);
        FSM.SetUpdateFrequency(values.AiUpdateFrequency);
        (Team, PitchRegions) = (team, team.PitchRegions);

        (TendGoalDistance, ThreatTrackDistance) = (values.DistanceTendGoal, values.DistanceThreatTrack);
        (DistanceMaxWonder, DistanceShotMaxValid) = (values.DistanceWonderMax, values.DistanceShotValidMax);
        (DistancePassMax, DistancePassMin) = (values.DistancePassMax, values.DistancePassMin);
        (DistanceThreatMax, DistanceThreatMin) = (values.DistanceThreatMax, values.DistanceThreatMin);
        (BallLongPassArriveVelocity, BallShortPassArriveVelocity) = (values.VelocityLongPassArrive, values.VelocityShortPassArrive);
        _ballShotArriveVelocity = values.VelocityShotArrive;
        (ActualDiveSpeed, ActuaDiveDistance, ActuaJumpHeight) = (values.DiveSpeed, values.DiveDistance, values.JumpHeight);
        (ActualJogSpeed, ActualPower, ActualReach) = (values.JogSpeed, values.Power, values.Reach);

        (LongBallFrequency, ForwardRunFrequency) = (data.AttackTactic.LongBallProbability, data.AttackTactic.ForwardRunProbability);
        TightPressFrequency = data.DefendTactic.TightPressFrequency;
        // Only the margin over jogging for now; Init without arguments adds the jog speed. With a
        // team speed of 7, a jog of 4 and a rating of 0.5 it is 3 * 0.5 * 2 = 3, which later gives
        // a sprint of 7.
        ActualSprintSpeed = (values.Speed - values.JogSpeed) * playerDto.Speed * 2;
        // The check avoids dividing by zero when the margin is nil. A rating of 0.5 gives 1, and a
        // rating of 1 gives 0.75.
        SprintAnimatorValue = ActualSprintSpeed == 0 ? 0.5f : 0.5f + 0.5f * (values.Speed - values.JogSpeed) / ActualSprintSpeed;

        // Depends on PlayerType, which must be set by now.
        KitMesh.Material.Texture = IsInField ? data.Kit.InFieldPlayerKit : data.Kit.GoalKeeperKit;
        RadarItem.Get<MeshRenderer>().Material.Color = data.Kit.Color;
        TakeIdentity(playerDto);
        // Comes after TakeIdentity has filled in the name, so the widget is ready but stays hidden
        // until something shows it.
        PlayerNameInfoWidget.Root.Active = false;
    }

    /// <summary>Applies his ratings to his team's values. Each call multiplies again.</summary>
    public void Init()
    {
        ActuaDiveDistance *= DiveDistance;
        ActualDiveSpeed *= DiveSpeed;
        ActuaJumpHeight *= JumpHeight;
        // Set afresh from RotationSpeed, so unlike the values around it this one does not build up
        // over repeated calls. The default 3.5 with a rating of 1 gives 5.25.
        ActualRotationSpeed = RotationSpeed * Speed * 1.5f;
        ActualPower *= Power;
        ActualReach *= Reach;
        // Turns the margin over jogging into a full speed, which must happen before RPGMovement
        // receives it.
        ActualSprintSpeed += ActualJogSpeed;
        RPGMovement.Init(Speed, ActualRotationSpeed, ActualSprintSpeed);
    }

    /// <summary>Takes a squad record's ratings, name and number.</summary>
    public void TakeIdentity(InGamePlayerDto playerDto)
    {
        (CanJoinCornerKick, Accuracy, GoalKeeping) = (playerDto.CanJoinCornerKick, playerDto.Accuracy, playerDto.GoalKeeping);
        (DiveSpeed, DiveDistance, JumpHeight) = (playerDto.DiveSpeed, playerDto.DiveDistance, playerDto.JumpHeight);
        (Power, Speed, Reach, Tackling) = (playerDto.Power, playerDto.Speed, playerDto.Reach, playerDto.Tackling);
        PlayerNameInfoWidget.Init($"{playerDto.KitNumber}. {playerDto.KitName}");
        // Raised last, so listeners find the new ratings already in place. The Actual values still
        // rest on the earlier ones until both Init methods run again.
        OnTookIdentity?.Invoke(playerDto);
    }

    public void HideInfoWidgets() =>
        PlayerControlInfoWidget.Root.Active = PlayerDirectionInfoWidget.Root.Active =
            PlayerHealthInfoWidget.Root.Active = PlayerNameInfoWidget.Root.Active = false;
}
