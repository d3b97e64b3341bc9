/*
 * Describes one strip with init-only values, of which InGameKitDto takes the colour and both
 * textures into a match.
 */
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>One of a team's strips.</summary>
public sealed record KitDto
{
    public required string Name { get; init; }
    public Color Color { get; init; }
    public Sprite? ImgIcon { get; init; }
    /// <summary>
    /// May be null, which InGameKitDto passes on unchanged.
    /// </summary>
    public Texture? GoalKeeperKit { get; init; }
    public Texture? InFieldPlayerKit { get; init; }
}
