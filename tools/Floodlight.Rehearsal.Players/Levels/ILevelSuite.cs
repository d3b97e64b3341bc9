using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>The levels of one mode, with a scripted player for them who may read the world but acts only by input.</summary>
public interface ILevelSuite
{
    /// <summary>The word on the command line.</summary>
    string Mode { get; }

    IReadOnlyList<string> Levels { get; }

    /// <summary>Takes a game that has not run a frame yet to the start of the level.</summary>
    void Open(Driver driver, string level);

    /// <summary>Plays the level that is open or opening, up to its result.</summary>
    /// <returns>Whether it was won.</returns>
    bool Play(Driver driver, string level, Skill skill);
}
