using System.Numerics;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Monkeys;

/// <summary>
/// A player with no plan, who tries to break the game. It judges the game by what is on screen: a scene moves on when it
/// shows a text that it has not shown since it opened (a turn, a clock, a score, a level) or hands over to another.
/// </summary>
public sealed class Monkey(Driver driver)
{
    /// <summary>
    /// Seconds in which nothing moves on and only ways out answer, that make a dead end; no cut scene or loading screen lasts
    /// so long.
    /// </summary>
    const float DeadEndSeconds = 45;

    /// <summary>Seconds after which a stalled scene is played on, rather than left, to see whether it is a dead end.</summary>
    const float PatienceSeconds = 15;

    static readonly Key[] PlayKeys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Z, Key.X, Key.C, Key.V, Key.B, Key.Shift];
    static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];
    static readonly Vector2[] Sizes = [new(960, 540), new(1024, 768), new(1280, 720), new(1920, 1080), new(2560, 1080)];
    static readonly string[] Words = ["Ana", "Łukasz Ñandú", "⚽🥅", " ", "<&\"\\", new string('W', 500)];

    readonly RandomSource random = new(driver.Setup.Seed);
    readonly Dictionary<string, int> taps = [];
    readonly HashSet<string> textsShown = [];
    World? watched;
    bool opened;
    double lastWayOn;

    /// <summary>Until then the monkey leaves the buttons alone, so that play can reach its results.</summary>
    double playsUntil;

    public int Inputs { get; private set; }
    public SortedSet<string> ScenesSeen { get; } = new(StringComparer.Ordinal);
    public HashSet<string> Faults { get; } = [];
    public HashSet<string> DeadEnds { get; } = [];

    Vector2 Somewhere => new Vector2(random.Value, random.Value) * Screen.Size;

    public void Play(float seconds)
    {
        while (driver.GameSeconds < seconds)
        {
            try
            {
                driver.Step();
                LookAround();
                Act();
                Inputs++;
                driver.Wait(random.Chance(0.9f) ? random.Range(0, 0.4f) : random.Range(1, 4f));
            }
            catch (RehearsalFailure failure)
            {
                Faults.Add(failure.Account);
            }

            if (driver.World.QuitRequested) driver.Restart();
        }
    }

    /// <summary>Seconds since the scene last moved on or offered a way on.</summary>
    double Stalled => driver.GameSeconds - lastWayOn;

    void LookAround()
    {
        Watch(driver.World);
        ScenesSeen.Add(Scene.Name);
        if (opened) textsShown.Clear();
        var shown = driver.Texts.Count(text => textsShown.Add(text.Value));
        if (opened || shown > 0 || driver.Controls.Exists(control => control.CanTap && !IsWayOut(control))) lastWayOn = driver.GameSeconds;
        opened = false;
        if (Stalled < DeadEndSeconds) return;

        DeadEnds.Add($"{Scene.Name}: {string.Join(" | ", driver.Texts.Select(text => text.Value))}");
        lastWayOn = driver.GameSeconds;
        driver.World.Quit();
    }

    /// <summary>Hears of each scene that opens, the same one again included, and of each error that the game logs.</summary>
    void Watch(World world)
    {
        if (world == watched) return;

        (watched, opened) = (world, true);
        world.Scenes.Loaded += _ => opened = true;
        Log.MessageReceived += (level, message) =>
        {
            if (level == LogLevel.Error) Faults.Add($"Logged in '{Scene.Name}': {message}");
        };
    }

    /// <summary>
    /// Pause and resume, home and quit, and the back keys and retries that are not the screen's main button: they stop or
    /// leave play rather than move it on.
    /// </summary>
    static bool IsWayOut(ControlReport control) => control.Name is "Resume" or "Home" or "Quit"
        || (!control.Control.Keys.Contains(Key.Enter) && (control.Control.Keys.Contains(Key.Escape) || control.Name is "Retry" or "Restart"));

    void Act()
    {
        if (driver.GameSeconds < playsUntil || Stalled > PatienceSeconds)
        {
            PlayOn();
            return;
        }

        switch (random.Value)
        {
            case < 0.55f: TapAControl(); break;
            case < 0.62f: driver.Tap(Somewhere); break;
            case < 0.68f: driver.Swipe(Somewhere, Somewhere, random.Range(0, 0.5f)); break;
            case < 0.73f: driver.Press(random.Pick<Key>([Key.Escape, Key.Enter])); break;
            case < 0.78f: driver.Press(random.Pick(AllKeys)); break;
            case < 0.8f: driver.Type(random.Pick(Words)); break;
            case < 0.82f: driver.Post(InputEvent.Wheel(Somewhere, random.Range(-5, 6))); break;
            case < 0.83f: driver.Resize(random.Pick(Sizes)); break;
            case < 0.84f: LookAway(); break;
            case < 0.85f: playsUntil = driver.GameSeconds + random.Range(5, 90); break;
            default: Flail(); break;
        }
    }

    /// <summary>Prefers what it has tried least, which takes it to the far ends of the game; now and then it taps twice.</summary>
    void TapAControl()
    {
        var control = driver.Controls.Where(control => control.CanTap)
            .MinBy(control => (taps.GetValueOrDefault(Identity(control)) + 1) * random.Value);
        if (control?.TapPoint is not { } point) return;

        taps[Identity(control)] = taps.GetValueOrDefault(Identity(control)) + 1;
        driver.Tap(point);
        if (random.Chance(0.15f)) driver.Tap(point);

        static string Identity(ControlReport control) => $"{Scene.Name}/{control.Control.Object}";
    }

    /// <summary>Stays in the scene: comes back to it, closes what covers it (resume, stay, close), and plays.</summary>
    void PlayOn()
    {
        if (driver.World.InBackground) driver.Press(Key.Escape);
        else if (driver.Controls.Find(Closes)?.TapPoint is { } close) driver.Tap(close);
        else Flail();

        static bool Closes(ControlReport control) =>
            control.CanTap && control.Control.Keys.Contains(Key.Escape) && control.Name is not ("Pause" or "Back" or "Home" or "Quit");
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
        driver.Swipe(from * Screen.Size, to * Screen.Size, random.Range(0.1f, 0.5f), random.Range(-0.3f, 0.3f));
    }

    void LookAway()
    {
        driver.Post(InputEvent.LetGo);
        driver.World.SetBackground(BackgroundCause.Unfocused, true);
        try
        {
            driver.Wait(random.Range(0.1f, 2));
        }
        finally
        {
            driver.World.SetBackground(BackgroundCause.Unfocused, false);
        }
    }
}
