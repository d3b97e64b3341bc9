using Floodlight.Game.App.Progress;

namespace Floodlight.Game.Arcade.Match.Hud;

/// <summary>The shield of the computer's team.</summary>
public sealed class AskVisitShield() : TeamShield(PrefKeys.VisitingTeam);
