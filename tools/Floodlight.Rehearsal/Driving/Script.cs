/*
 * Turns the text of a play file into calls on a Driver. StepsOf drops the lines that are not
 * steps, and Perform splits one step into words, matches their pattern and either returns what it
 * read from the game or acts and returns "ok". A step that cannot be read throws a
 * RehearsalFailure, as do waits that run out.
 */
using System.Globalization;
using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;

namespace Floodlight.Rehearsal.Driving;

/// <summary>Carries out the steps of a play file, one line each.</summary>
public sealed class Script(Driver driver)
{
    const string Done = "ok";

    /// <summary>Blank lines and those that begin with '#' are not steps.</summary>
    public static IEnumerable<string> StepsOf(IEnumerable<string> lines) =>
        lines.Select(line => line.Trim()).Where(line => line is not ("" or ['#', ..]));

    /// <returns>What the step found, or "ok".</returns>
    public object? Perform(string step)
    {
        // The driver's first scene opens with its first frame, so one is run here before a step
        // looks or acts.
        if (Scene.BuildIndex < 0) driver.Step();

        var words = step.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (words)
        {
            // Parentheses mark a control that is on the screen but cannot be tapped now.
            case ["controls"]: return driver.Controls.Select(control => control.CanTap ? control.Name : $"({control.Name})").ToList();
            case ["texts"]: return driver.Texts.Select(text => text.Value).ToList();
            case ["things"]: return driver.Look().Things.Select(thing => $"{thing.Path} [{thing.Kind}]{(thing.Hidden ? " hidden" : "")}").ToList();
            case ["pref", _, ..]: return driver.World.Preferences.Peek(After(1));
            case ["tap", _, ..]: driver.Tap(After(1)); break;
            // The bend is an optional sixth value: the slice holds at most one word, and an empty
            // one gives 0.
            case ["swipe", var x1, var y1, var x2, var y2, var seconds, .. { Length: <= 1 } bend]:
                driver.Swipe(Point(x1, y1), Point(x2, y2), Number(seconds), bend.Select(Number).FirstOrDefault());
                break;
            case ["key", var keys]: driver.Press(Keys(keys)); break;
            case ["hold", var keys, var seconds]: driver.Press(Keys(keys), Number(seconds)); break;
            case ["type", _, ..]: driver.Type(After(1)); break;
            case ["wait", var seconds]: driver.Wait(Number(seconds)); break;
            // These limits replace the driver's default of 30 s, and count game seconds, run as
            // frames.
            case ["until", "scene", _, ..]: driver.UntilScene(After(2), seconds: 60); break;
            case ["until", "visible", _, ..]: driver.UntilVisible(After(2), seconds: 600); break;
            case ["shot", _, ..]: driver.Photograph(After(1)); break;
            default: throw new RehearsalFailure($"'{step}' is not a step.");
        }

        return Done;

        // Rejoins the words after the first few, so names may hold spaces; a run of spaces in the
        // step becomes one.
        string After(int count) => string.Join(' ', words[count..]);
    }

    /// <summary>From fractions of the window, counted from its bottom left.</summary>
    static Vector2 Point(string x, string y) => new Vector2(Number(x), Number(y)) * Screen.Size;

    /// <summary>
    /// The invariant culture keeps the point as decimal mark on every machine, so "0.5" reads the
    /// same everywhere.
    /// </summary>
    static float Number(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new RehearsalFailure($"'{word}' is not a number.");

    /// <summary>One key, or several joined by '+'.</summary>
    static Key[] Keys(string names) => [.. names.Split('+').Select(KeyNamed)];

    /// <summary>
    /// A lone digit gets its prefix first, so "7" becomes "Digit7"; Enum.TryParse would otherwise
    /// take it as the enum's numeric value 7.
    /// </summary>
    static Key KeyNamed(string name) =>
        name.Equals("Esc", StringComparison.OrdinalIgnoreCase) ? Key.Escape
        : Enum.TryParse<Key>(name is [>= '0' and <= '9'] ? $"Digit{name}" : name, ignoreCase: true, out var key) ? key
        : throw new RehearsalFailure($"'{name}' is not a key. The keys are: {string.Join(", ", Enum.GetNames<Key>())}.");
}
