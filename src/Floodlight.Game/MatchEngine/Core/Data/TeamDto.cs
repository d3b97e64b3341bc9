using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>A team of the catalogue. The first eleven players start; the takers are places among them.</summary>
public sealed class TeamDto
{
    public required string Name { get; init; }
    public required string ShortName { get; init; }
    public Sprite? Icon { get; init; }
    public int LeftSideCornerKickTaker { get; init; }
    public int LeftSideThrowInTake { get; init; }
    public int RightSideCornerKickTaker { get; init; }
    public int RightSideThrowInTake { get; init; }
    public AttackTypeEnum AttackType { get; set; }
    public DefenceTypeEnum DefenceType { get; set; }
    public FormationTypeEnum FormationType { get; set; }
    public required IReadOnlyList<KitDto> Kits { get; init; }
    public required List<PlayerDto> Players { get; set; }

    /// <summary>A copy whose line-up and tactics can be edited without touching this one.</summary>
    public TeamDto Copy()
    {
        var copy = (TeamDto)MemberwiseClone();
        copy.Players = [.. Players];
        return copy;
    }
}
