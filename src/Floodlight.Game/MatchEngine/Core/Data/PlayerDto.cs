namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>A player of the catalogue. He never changes, so a match may share him.</summary>
public sealed record PlayerDto : InGamePlayerDto
{
    public int Id { get; init; }
    public PlayerPositionEnum PlayerPosition { get; init; }

    public float JumpDistance
    {
        get => DiveDistance;
        init => DiveDistance = value;
    }
}
