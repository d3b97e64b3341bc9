using Floodlight.Game.App.Progress;

namespace Floodlight.Game.Arcade.Match.Hud;

/// <summary>The shield of the user's team.</summary>
public sealed class AskLocalShield() : TeamShield(PrefKeys.LocalTeam);
