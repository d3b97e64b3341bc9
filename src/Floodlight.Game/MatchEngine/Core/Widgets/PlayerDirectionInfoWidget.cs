namespace Floodlight.Game.MatchEngine.Core.Widgets;

/// <summary>Points where the stick points.</summary>
public sealed class PlayerDirectionInfoWidget : PlayerInfoWidget;
