namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>How well a scripted player plays.</summary>
public enum Skill
{
    Skilled,
    Average,
    Idle,
}
