namespace Floodlight.Platform.Input;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase { Began, Moved, Still, Ended, Cancelled }
