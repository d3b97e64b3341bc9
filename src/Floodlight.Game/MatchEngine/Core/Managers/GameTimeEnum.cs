namespace Floodlight.Game.MatchEngine.Core.Managers;

/// <summary>The stages of a match.</summary>
public enum GameTimeEnum { NormalTime, ExtraTime, Penalties }
