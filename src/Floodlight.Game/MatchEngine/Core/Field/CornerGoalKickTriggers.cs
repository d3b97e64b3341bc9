/*
 * Merges the ball entries of three volumes into one event that also names the defending team:
 * creation subscribes to each volume, and each report is passed on with the position of entry.
 */
using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Core.Field;

/// <summary>The three volumes behind a team's goal line, heard as one.</summary>
public sealed class CornerGoalKickTriggers : Component
{
    /// <summary>The team that defends this line.</summary>
    public Team_T _owner = null!;

    public Action<Team_T, Vector3>? OnCollidedWithBall;

    public required CornerGoalKickTrigger CentralCornerGoalKickTrigger { get; init; }
    public required CornerGoalKickTrigger LeftCornerGoalKickTrigger { get; init; }
    public required CornerGoalKickTrigger RightCornerGoalKickTrigger { get; init; }

    /// <summary>
    /// Built on first use and then kept, because a field initializer could not read the three
    /// properties.
    /// </summary>
    CornerGoalKickTrigger[] All => field ??= [CentralCornerGoalKickTrigger, LeftCornerGoalKickTrigger, RightCornerGoalKickTrigger];

    /// <inheritdoc cref="BTrigger.RepeatReport"/>
    public void RepeatReport()
    {
        foreach (var trigger in All) trigger.RepeatReport();
    }

    protected override void OnCreated()
    {
        // The team and the listeners are looked up at each report, not captured here, so both may
        // be assigned after creation.
        foreach (var trigger in All) trigger.OnCollidedWithBall += position => OnCollidedWithBall?.Invoke(_owner, position);
    }
}
