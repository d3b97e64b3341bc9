using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>A suite whose level can be played to its result screen and left there, for a check of where its buttons lead.</summary>
public interface IPlaysToResult
{
    /// <summary>Plays the level that is open or opening up to its result, and leaves the result on show.</summary>
    /// <returns>The coins that a win announced, or none for a loss.</returns>
    int? PlayToResult(Driver driver, string level, Skill skill);
}
