namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>The kinds of defence tactic.</summary>
public enum DefenceTypeEnum { Deep, High, Normal }
