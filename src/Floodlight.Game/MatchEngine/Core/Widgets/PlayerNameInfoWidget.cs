/*
 * Holds the text of a player's label, and Init overwrites whatever it showed before.
 */
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.MatchEngine.Core.Widgets;

/// <summary>A player's number and name.</summary>
public sealed class PlayerNameInfoWidget : PlayerInfoWidget
{
    public required Text DisplayNameMesh { get; init; }

    public void Init(string name) => DisplayNameMesh.Value = name;
}
