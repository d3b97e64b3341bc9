namespace Floodlight.Game.MatchEngine.Core.Data;

/// <summary>Which volume setting a sound follows.</summary>
public enum SoundTypeEnum { Music, Sfx }
