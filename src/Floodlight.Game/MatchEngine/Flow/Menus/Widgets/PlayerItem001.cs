using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.MatchEngine.Flow.Menus.Widgets;

/// <summary>A line of a match summary's team list.</summary>
public sealed class PlayerItem001 : Component
{
    public required Text Name { get; init; }
    public required Text Role { get; init; }

    public void Init(string name, string role) => (Name.Value, Role.Value) = (name, role);
}
