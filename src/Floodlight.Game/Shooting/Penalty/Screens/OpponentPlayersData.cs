using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.Shooting.Penalty.Screens;

/// <summary>One of the pool that opponents are drawn from.</summary>
public sealed record OpponentPlayersData(string name, Sprite image);
