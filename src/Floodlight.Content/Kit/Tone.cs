namespace Floodlight.Content.Kit;

/// <summary>What a colour says: nothing special, the main action, success or failure.</summary>
public enum Tone { Plain, Main, Success, Failure }
