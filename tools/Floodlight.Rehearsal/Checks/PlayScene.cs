using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Checks;

/// <summary>
/// A scene in which the player plays: how a player gets to each moment of its play by input alone, and what he must see
/// while he plays.
/// </summary>
public sealed record PlayScene(string Name, IReadOnlyList<Sighting> MustSee)
{
    public const string KickOff = "kick-off", MidPlay = "mid-play", Result = "result";

    /// <summary>The scene that a player opens to get to this one, where that is not the scene itself.</summary>
    public string? OpenedFrom { get; init; }

    /// <summary>What sets this play apart from the scene's first, as "lost"; none for the first.</summary>
    public string? Variant { get; init; }

    /// <summary>The play's name in faults and pictures.</summary>
    public string Title => Variant is null ? Name : $"{Name}, {Variant}";

    /// <summary>Stores the saved game that this play opens on, before the scene runs a frame.</summary>
    public Action? Choose { get; init; }

    /// <summary>The scene that a check opens.</summary>
    public string Opening => OpenedFrom ?? Name;

    /// <summary>From the opening, through its cards and intro, to the first moment of play.</summary>
    public required Action<Driver> ToKickOff { get; init; }

    /// <summary>From the kick-off into play: a kick, a run.</summary>
    public required Action<Driver> ToMidPlay { get; init; }

    /// <summary>From mid-play on to the result screen; none where that takes longer than a check may.</summary>
    public Action<Driver>? ToResult { get; init; }

    /// <summary>The heading that the result screen must show.</summary>
    public string? ResultTitle { get; init; }

    /// <summary>The moments in the order of play, each reached from the one before.</summary>
    public IEnumerable<(string Moment, Action<Driver> Reach)> Moments =>
        ToResult == null ? [(KickOff, ToKickOff), (MidPlay, ToMidPlay)] : [(KickOff, ToKickOff), (MidPlay, ToMidPlay), (Result, ToResult)];

    /// <summary>In play, all that must be seen; a result screen stands over play, so only its heading is required.</summary>
    public IEnumerable<string> Misses(string moment, Sight sight) => moment == Result
        ? ResultTitle is { } title && !sight.Shows(title) ? [$"its heading \"{title}\""] : []
        : MustSee.Select(sighting => sighting.Miss(sight)).OfType<string>();
}
