using System.Globalization;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.MatchEngine.Flow.Menus.Widgets;

/// <summary>A line of a squad list, which can be picked for a swap and is named for its player. Its tick is its child named "CheckMark".</summary>
public sealed class PlayerItem002 : Component
{
    public const string CheckMarkName = "CheckMark";

    public required Button Button { get; init; }
    public required SceneObject CheckMark { get; init; }
    public required Text Id { get; init; }
    public required Text Name { get; init; }
    public required Text KitNumber { get; init; }
    public required Text Role { get; init; }

    public void Init(int id, string kitNumber, string name, string role)
    {
        Id.Value = id.ToString(CultureInfo.InvariantCulture);
        (KitNumber.Value, Name.Value, Role.Value) = (kitNumber, name, role);
        Button.Object.Name = name;
        CheckMark.Active = false;
    }
}
