using System.Numerics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Monkeys;

/// <summary>
/// A player with no plan, who tries to break the game. It knows the game only by what the driver's <see cref="Sight"/> shows
/// and acts only through input. A scene is at a dead end when its picture stands still while play goes in, or when a scene
/// that must end is played past its length with no result.
/// </summary>
public sealed class Monkey(Driver driver)
{
    /// <summary>Seconds of a picture standing still after which the monkey stops leaving and plays on, to see whether it is stuck.</summary>
    const float PatienceSeconds = 15;

    /// <summary>Seconds of play in which nothing on screen changes, that make a dead end; no cut scene or card stands so long.</summary>
    const float DeadEndSeconds = 45;

    /// <summary>
    /// Seconds of play in a match with nothing to tap but to pause or leave, that make a dead end; no kick-off, goal or break
    /// between halves lasts so long.
    /// </summary>
    const float NoPadSeconds = 40;

    /// <summary>
    /// The share of later visits to a scene that must end that the monkey plays out to their result, leaving by no way out;
    /// it plays out its first visit to each.
    /// </summary>
    const float PlaysOutChance = 0.75f;

    /// <summary>The share of its taps, while some scene that must end is not yet played out, that head for such a scene.</summary>
    const float SteersChance = 0.5f;

    /// <summary>Seconds that the monkey watches what a tap toward such a scene brings, such as the card of an ad on its way.</summary>
    const float SteeredLookSeconds = 1;

    /// <summary>Seconds that a rewarded ad must stand before it pays, as its card says, and a margin.</summary>
    const float RewardSeconds = 4;

    static readonly Key[] PlayKeys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Z, Key.X, Key.C, Key.V, Key.B, Key.Shift];
    static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];
    static readonly Vector2[] Sizes = [new(960, 540), new(1024, 768), new(1280, 720), new(1920, 1080), new(2560, 1080)];
    static readonly string[] Words = ["Ana", "Łukasz Ñandú", "⚽🥅", " ", "<&\"\\", new string('W', 500)];

    readonly RandomSource random = new(driver.Setup.Seed);
    readonly Dictionary<string, int> taps = [];
    readonly Dictionary<string, double> longestPlays = [];
    readonly Map map = new();

    /// <summary>The scenes that must end and that the monkey has not yet played out to a result.</summary>
    readonly HashSet<string> notPlayedOut = [.. Reach.Lengths.Keys];

    /// <summary>Where the monkey is, and the control that it last tapped there, which the map credits with the next place.</summary>
    Place place;
    string lastTapped = "";

    /// <summary>
    /// Until then the monkey waits out the ad that stands over the game, for its reward, which may open a mode; it does so
    /// while some scene that must end is not yet played out.
    /// </summary>
    double watchesAdUntil;
    bool sawAd;
    Sight sight = null!;
    Visit visit = null!;

    /// <summary>Until then the monkey leaves the buttons alone, so that play can reach its results.</summary>
    double playsUntil;

    public int Inputs { get; private set; }
    public SortedSet<string> ScenesSeen { get; } = new(StringComparer.Ordinal);
    public HashSet<string> Faults { get; } = [];
    public List<string> DeadEnds { get; } = [];

    /// <summary>For each scene that must end, the most seconds of play that a visit played out took to its result.</summary>
    public IReadOnlyDictionary<string, double> LongestPlays => longestPlays;

    Vector2 Size => sight.Size;
    Vector2 Somewhere => new Vector2(random.Value, random.Value) * Size;

    public void Play(float seconds)
    {
        while (driver.GameSeconds < seconds)
        {
            try
            {
                driver.Step();
                if (LookAround() is { } deadEnd)
                {
                    DeadEnds.Add(deadEnd);
                    driver.Restart();
                    continue;
                }

                if (!sight.AdShowing || sight.Seconds >= watchesAdUntil)
                {
                    Act();
                    Inputs++;
                }

                driver.Wait(random.Chance(0.9f) ? random.Range(0, 0.4f) : random.Range(1, 4f));
            }
            catch (RehearsalFailure failure)
            {
                Faults.Add(failure.Account);
            }

            if (driver.HasClosed) driver.Restart();
        }
    }

    /// <summary>Takes in the screen, and says what is stuck, if anything.</summary>
    string? LookAround()
    {
        sight = driver.Look();
        ScenesSeen.Add(sight.Screen);
        if (sight.AdShowing && !sawAd && notPlayedOut.Count > 0)
            watchesAdUntil = sight.Seconds + RewardSeconds;
        sawAd = sight.AdShowing;
        if (Map.Of(sight) is var now && now != place)
        {
            map.Went(place, lastTapped, now);
            (place, lastTapped) = (now, "");
        }

        if (visit?.Screen != sight.Screen)
        {
            var playsOut = notPlayedOut.Contains(sight.Screen) || random.Chance(PlaysOutChance);
            visit = new Visit(sight, Reach.Lengths.GetValueOrDefault(sight.Screen) is > 0 and var length && playsOut ? length : null);
            return null;
        }

        visit.See(sight);
        if (visit.ShowsResult && visit.Length != null && visit.Played > 0) Note(visit);
        return visit.StillFor >= DeadEndSeconds ? Stuck($"nothing on screen has changed for {visit.StillFor:0} s of input", sight)
            : visit.Overran ? Stuck($"{visit.Played:0} s of play, past its length of {visit.Length:0} s and a margin, and no result", sight)
            : visit.Padless >= NoPadSeconds && Reach.PlayedOnAPad.Contains(sight.Screen)
                ? Stuck($"{visit.Padless:0} s of play with nothing to tap but to pause or leave", sight)
            : null;
    }

    void Note(Visit played)
    {
        longestPlays[played.Screen] = Math.Max(longestPlays.GetValueOrDefault(played.Screen), played.Played);
        notPlayedOut.Remove(played.Screen);
        played.Length = null;
    }

    /// <summary>Names the scene, the moment and what is on screen.</summary>
    static string Stuck(string why, Sight sight)
    {
        var moment = TimeSpan.FromSeconds(sight.Seconds);
        var texts = string.Join(" | ", sight.Texts.Select(text => text.Value));
        var controls = string.Join(", ", sight.Controls.Where(control => control.CanTap).Select(control => control.Name));
        return $"{sight.Screen} at {(int)moment.TotalMinutes}:{moment.Seconds:00} of game time: {why}. Texts: {texts}. "
            + $"Tappable: {controls}. Things drawn: {sight.Things.Count}.";
    }

    /// <summary>
    /// Pause and resume, home and quit, and the back keys and retries that are not the screen's main button: they stop or
    /// leave play rather than move it on.
    /// </summary>
    static bool IsWayOut(Shown control) => control.Name is "Pause" or "Resume" or "Home" or "Quit"
        || (!control.Takes(Key.Enter) && (control.Takes(Key.Escape) || control.Name is "Retry" or "Restart"));

    void Act()
    {
        if (visit.PlaysOut || visit.StillFor > PatienceSeconds)
        {
            PlayOn();
            return;
        }

        if (driver.GameSeconds < playsUntil)
        {
            Flail();
            return;
        }

        switch (random.Value)
        {
            case < 0.55f when notPlayedOut.Count > 0 && random.Chance(SteersChance): Steer(); break;
            case < 0.55f: TapAControl(sight.Controls); break;
            case < 0.62f: driver.Tap(Somewhere); break;
            case < 0.68f: driver.Swipe(Somewhere, Somewhere, random.Range(0, 0.5f)); break;
            case < 0.73f: driver.Press(random.Pick<Key>([Key.Escape, Key.Enter])); break;
            case < 0.78f: driver.Press(random.Pick(AllKeys)); break;
            case < 0.8f: driver.Type(random.Pick(Words)); break;
            case < 0.82f: driver.Post(InputEvent.Wheel(Somewhere, random.Range(-5, 6))); break;
            default: Now(); break;
        }
    }

    /// <summary>
    /// Heads for a scene that must end and that it has not played out: by a control that has led nearer one before, or else,
    /// as someone who explores the menus would, by the one that it has tried least in this scene, moving on rather than out.
    /// </summary>
    void Steer()
    {
        var toward = map.Toward(place, notPlayedOut);
        var tappable = sight.Controls.Where(control => control.CanTap).ToList();
        var onward = tappable.Where(control => !IsWayOut(control)).ToList() is { Count: > 0 } ways ? ways : tappable;
        if (tappable.Any(control => toward.Contains(control.Name))) TapAControl(tappable.Where(control => toward.Contains(control.Name)));
        else if (onward.Count > 0)
        {
            var fewest = onward.Min(control => map.Tries(place, control.Name));
            TapAControl(onward.Where(control => map.Tries(place, control.Name) == fewest));
        }

        driver.Wait(SteeredLookSeconds);
    }

    /// <summary>Prefers what it has tried least, which takes it to the far ends of the game; now and then it taps twice.</summary>
    void TapAControl(IEnumerable<Shown> controls)
    {
        var control = controls.Where(control => control.CanTap)
            .MinBy(control => (taps.GetValueOrDefault(Identity(control)) + 1) * random.Value);
        if (control?.TapPoint is not { } point) return;

        taps[Identity(control)] = taps.GetValueOrDefault(Identity(control)) + 1;
        lastTapped = control.Name;
        map.Tapped(place, control.Name);
        driver.Tap(point);
        if (random.Chance(0.15f)) driver.Tap(point);

        string Identity(Shown control) => $"{sight.Screen}/{control.Name}@{(int)control.Area.X},{(int)control.Area.Y}";
    }

    /// <summary>Now and then: a resize, a look away, or a spell of play.</summary>
    void Now()
    {
        switch (random.Value)
        {
            case < 0.06f: driver.Resize(random.Pick(Sizes)); break;
            case < 0.12f: LookAway(); break;
            case < 0.18f: playsUntil = driver.GameSeconds + random.Range(5, 90); break;
            default: Flail(); break;
        }
    }

    /// <summary>
    /// Stays in the scene and plays: closes what covers play (resume, stay, close), works what moves play on, and plays. On a
    /// result, its ways out are its ways on.
    /// </summary>
    void PlayOn()
    {
        if (sight.Controls.LastOrDefault(Closes)?.TapPoint is { } close) driver.Tap(close);
        else if (visit.ShowsResult) TapAControl(sight.Controls);
        else if (random.Chance(0.2f)) TapAControl(sight.Controls.Where(control => !IsWayOut(control)));
        else if (random.Chance(0.03f)) LookAway();
        else Flail();

        static bool Closes(Shown control) =>
            control.CanTap && control.Takes(Key.Escape) && control.Name is not ("Pause" or "Home" or "Quit");
    }

    /// <summary>Something like play: stick and buttons, or a swipe up the middle.</summary>
    void Flail()
    {
        if (random.Chance(0.6f))
        {
            driver.Press([random.Pick(PlayKeys), random.Pick(PlayKeys)], random.Range(0, 1.5f));
            return;
        }

        var from = new Vector2(random.Range(0.47f, 0.53f), random.Range(0.1f, 0.35f));
        var to = new Vector2(random.Range(0.35f, 0.65f), random.Range(0.5f, 0.75f));
        driver.Swipe(from * Size, to * Size, random.Range(0.1f, 0.5f), random.Range(-0.3f, 0.3f));
    }

    void LookAway()
    {
        driver.LookAway(random.Range(0.1f, 2));
        visit.LookedAway();
    }
}
