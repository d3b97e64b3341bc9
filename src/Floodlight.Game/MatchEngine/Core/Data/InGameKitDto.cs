using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>The strip that a team wears in a match.</summary>
public sealed class InGameKitDto(KitDto kitDto)
{
    public Color Color { get; } = kitDto.Color;
    public Texture? GoalKeeperKit { get; } = kitDto.GoalKeeperKit;
    public Texture? InFieldPlayerKit { get; } = kitDto.InFieldPlayerKit;
}
