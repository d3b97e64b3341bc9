/*
 * Holds fixed text, picture and control hints for each mode, which LoadingScreen.Build lays out as
 * backdrop, heading, tip and a row of hints. The guides are built once, when the type is
 * initialized, and share hints for common actions. An action's text also names its plate in that
 * row, and LoadingScreen.Hint finds it by that name.
 */
using Floodlight.Art.Interface;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Content.Kit;

/// <summary>What a loading screen tells of the mode ahead.</summary>
public sealed record Guide(string Title, string Tip, Sprite Picture, params Guide.Hint[] Hints)
{
    /// <summary>
    /// These shared hints must stay above the guides: static initializers run in textual order, so
    /// a guide built earlier would hold null hints.
    /// </summary>
    static readonly Hint Move = new(Icons.Stick, "Move", "Arrows", "WASD");
    static readonly Hint Pass = new(Icons.Pass, "Pass", "Z");
    static readonly Hint Shoot = new(Icons.Shoot, "Shoot", "X");
    static readonly Hint Sprint = new(Icons.Sprint, "Sprint", "Shift");
    static readonly Hint Pause = new(Icons.Pause, "Pause", "Esc");

    public static Guide Menu { get; } = new(
        "Welcome to Floodlight", "Every button with a key shows it. The mouse works as a finger.", Posters.Career,
        new(Icons.Mouse, "Choose", "Click"), new(Icons.Play, "Go on", "Enter"), new(Icons.Back, "Back", "Esc"),
        new(Icons.More, "Full screen", "F11"));

    public static Guide Penalty { get; } = new(
        "Penalty shoot-out", "Start your swipe on the ball and let go over the goal.", Posters.Penalty,
        new(Icons.Swipe, "Shoot", "Drag"), new(Icons.Glove, "Keep goal", "Left", "Right"),
        new(Icons.Bolt, "Pick a power", "Click"), Pause);

    public static Guide Challenge { get; } = new(
        "Shooting challenge", "Swipe from the ball to where you want it to go.", Posters.Targets,
        new(Icons.Swipe, "Shoot", "Drag"), Pause);

    /// <summary>
    /// Must follow Challenge, which it copies; the tip and the same Hints array carry over.
    /// </summary>
    public static Guide Futsal { get; } = Challenge with { Title = "Futsal penalties", Picture = Posters.Futsal };

    public static Guide Arcade { get; } = new("Match day", "Hold the shot for more power.", Posters.Match, Move, Pass, Shoot, Pause);

    /// <summary>
    /// Seven hints, so ReadoutKit.Hints uses its tighter spacing for more than five. The third
    /// keeps Shoot's icon and X key but is looked up as "Kick".
    /// </summary>
    public static Guide Training { get; } = new("Training", "Each drill shows only the buttons that it needs.", Posters.Training,
        Move, Pass, Shoot with { Action = "Kick" }, new(Icons.Tackle, "Tackle", "C"),
        new(Icons.Curve, "Banana kick", "V"), new(Icons.Trick, "Trick", "B"), Sprint);

    public static Guide FullMatch { get; } = new(
        "Eleven a side", "Keep the ball moving, and shoot when the goal opens up.", Posters.Match,
        Move, Pass, Shoot, new(Icons.LongPass, "Long pass", "C"), Sprint, Pause);

    /// <summary>An action and the keys or gestures that do it.</summary>
    public sealed record Hint(Sprite Icon, string Action, params string[] Keys);
}
