using System.Numerics;
using Floodlight.Platform.Maths;

namespace Floodlight.Rehearsal.Driving;

/// <summary>
/// What a player sees at one moment, and all that scripted players, the monkey and their verdicts may know of the game: the
/// things drawn in view, the texts and controls on the screen, and the view's perspective. Points are pixels from the bottom
/// left; world points are metres, as far as the picture shows them.
/// </summary>
public sealed class Sight
{
    public required string Screen { get; init; }
    public required Vector2 Size { get; init; }

    /// <summary>Game seconds since the first launch: the time that a player has watched.</summary>
    public required double Seconds { get; init; }

    /// <summary>A full-screen ad card stands over the game.</summary>
    public required bool AdShowing { get; init; }

    public required IReadOnlyList<Seen> Things { get; init; }

    /// <summary>From back to front.</summary>
    public required IReadOnlyList<Written> Texts { get; init; }

    /// <summary>From back to front.</summary>
    public required IReadOnlyList<Shown> Controls { get; init; }

    internal View? View { get; init; }

    /// <summary>Whether some drawn thing has that name or that path.</summary>
    public bool Sees(string name) => Things.Any(thing => thing.Is(name));

    /// <summary>The drawn things of that name, or whose path holds it.</summary>
    public IEnumerable<Seen> All(string name) => Things.Where(thing => thing.Is(name));

    public Seen? Find(string name) => Things.FirstOrDefault(thing => thing.Is(name));

    public bool Shows(string text) => Texts.Any(written => written.Value == text);

    /// <summary>The frontmost control of that name that a tap would work now.</summary>
    public Shown? Tappable(string name) => Controls.LastOrDefault(control => control.Name == name && control.CanTap);

    /// <summary>Where a world point shows on the screen; none behind the eye or with no view.</summary>
    public Vector2? ToScreen(Vector3 point) => View?.ToScreen(point);

    /// <summary>The line of sight through a point of the screen.</summary>
    public Ray? RayThrough(Vector2 point) => View?.RayThrough(point);
}

/// <summary>
/// A thing drawn in view. <paramref name="Path"/> names it and the things that hold it, outermost first, as in
/// "Goal/Crossbar"; <paramref name="Kind"/> is what a player takes it for at a glance, as in "Target".
/// </summary>
/// <param name="Id">The same thing keeps its number from look to look.</param>
/// <param name="Area">Its outline on the screen.</param>
/// <param name="Bounds">Where it stands and how big it looks, in the world.</param>
/// <param name="Hidden">A card or panel of the interface lies over its middle.</param>
public sealed record Seen(int Id, string Name, string Path, string Kind, Rect Area, Bounds Bounds, bool Hidden)
{
    public Vector3 Position => Bounds.Centre;

    public bool Is(string name) => Name == name || Path.Split('/').Contains(name);
}

/// <summary>A text on the screen. <paramref name="Name"/> is what a player takes it for, as in "Coins" beside a coin.</summary>
public sealed record Written(string Name, string Value, Rect Area);

/// <summary>A control on the screen, as a player finds it.</summary>
/// <param name="TapPoint">Where a tap reaches it; none when it is covered, off screen or leaving.</param>
/// <param name="Keys">The keys that work it, as its key cap shows.</param>
/// <param name="IsBroughtByLastPress">It came after a press so lately that a tap now would be that press's double click, and reach nothing.</param>
public sealed record Shown(string Name, Rect Area, Vector2? TapPoint, IReadOnlyList<Platform.Input.Key> Keys, bool CanTap, bool IsBroughtByLastPress,
    bool IsPressed)
{
    public bool Takes(Platform.Input.Key key) => Keys.Contains(key);
}
