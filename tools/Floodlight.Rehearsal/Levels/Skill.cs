namespace Floodlight.Rehearsal.Levels;

/// <summary>How well a scripted player plays.</summary>
public enum Skill
{
    Skilled,
    Average,
    Idle,
}
