/*
 * Holds a player's names, kit details and ratings as init-only values; PlayerDto derives from it.
 */
namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>What a match knows of a player. The ratings are factors around 1.</summary>
public record InGamePlayerDto
{
    public string Firstname { get; init; } = "";
    public string Lastname { get; init; } = "";
    public string KitName { get; init; } = "";
    public string KitNumber { get; init; } = "";
    public bool CanJoinCornerKick { get; init; }
    /// <summary>
    /// A rating left unset is 0, not the neutral 1, so whoever builds a player must set each one.
    /// </summary>
    public float Accuracy { get; init; }
    /// <summary>
    /// PlayerDto.JumpDistance stores into this same value, so an initializer that sets both keeps
    /// the later one.
    /// </summary>
    public float DiveDistance { get; init; }
    public float DiveSpeed { get; init; }
    public float GoalKeeping { get; init; }
    public float JumpHeight { get; init; }
    public float Power { get; init; }
    public float Reach { get; init; }
    public float Speed { get; init; }
    public float Tackling { get; init; }
}
