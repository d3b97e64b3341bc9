/*
 * Combines a team with the tactics, formation and kit given for a match. Names, icon and set-piece
 * takers are read once from the TeamDto and stay fixed, while tactics, formation and player list
 * can be replaced.
 */
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>A team as it goes into a match.</summary>
public sealed class InGameTeamDto(AttackTactic attackTactic, DefendTactic defendTactic, Formation formation, KitDto kitDto, TeamDto teamDto)
{
    public string Name { get; } = teamDto.Name;
    public string ShortName { get; } = teamDto.ShortName;
    public Sprite? Icon { get; } = teamDto.Icon;
    public int LeftSideCornerKickTaker { get; } = teamDto.LeftSideCornerKickTaker;
    public int LeftSideThrowInTake { get; } = teamDto.LeftSideThrowInTake;
    public int RightSideCornerKickTaker { get; } = teamDto.RightSideCornerKickTaker;
    public int RightSideThrowInTake { get; } = teamDto.RightSideThrowInTake;
    public AttackTactic AttackTactic { get; set; } = attackTactic;
    public DefendTactic DefendTactic { get; set; } = defendTactic;
    public Formation Formation { get; set; } = formation;
    public InGameKitDto Kit { get; } = new(kitDto);
    /// <summary>
    /// The spread builds a new list, so reordering it leaves teamDto.Players as it was; the player
    /// records themselves are shared.
    /// </summary>
    public List<InGamePlayerDto> Players { get; set; } = [.. teamDto.Players];
}
