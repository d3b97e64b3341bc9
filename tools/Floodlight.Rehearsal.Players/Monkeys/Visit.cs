using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Monkeys;

/// <summary>
/// What a monkey has watched of one scene since it opened: how long its picture has stood still, and how long it has been
/// played. Time under a pause, an ad or another window counts for neither, so that leaving play a while hides nothing.
/// </summary>
public sealed class Visit(Sight opening, double? length)
{
    /// <summary>
    /// The pictures shown since one last came that had not been shown before: a frozen match still answers its camera keys
    /// and the change of footballer, but only with pictures that it has shown already.
    /// </summary>
    readonly HashSet<int> pictures = [Picture(opening)];

    double seenAt = opening.Seconds;
    bool lookedAway;

    public string Screen { get; } = opening.Screen;

    /// <summary>Seconds of play by which the scene must show its result, while the monkey plays it out; none once it has.</summary>
    public double? Length { get; set; } = length;

    /// <summary>The monkey stays until the result, taking no way out.</summary>
    public bool PlaysOut => Length != null;

    /// <summary>Seconds of uncovered play.</summary>
    public double Played { get; private set; }

    /// <summary>Seconds of uncovered play since the screen last showed a picture that it had not shown before.</summary>
    public double StillFor { get; private set; }

    /// <summary>Play is over and the screen offers its ways on: no pause, and a home, retry or next button.</summary>
    public bool ShowsResult { get; private set; }

    public bool Overran => Played > Length;

    /// <summary>
    /// Seconds of uncovered play, short of a result, in which there was nothing to tap but to pause or leave: no stick, no
    /// button of play, and no card's button over play.
    /// </summary>
    public double Padless { get; private set; }

    public void LookedAway() => lookedAway = true;

    public void See(Sight sight)
    {
        var seconds = sight.Seconds - seenAt;
        seenAt = sight.Seconds;
        ShowsResult = !sight.Controls.Any(control => control.CanTap && control.Name is "Pause" or "Resume")
            && sight.Controls.Any(control => control.CanTap && control.Name is "Home" or "Retry" or "Restart" or "Next");
        if (lookedAway || sight.AdShowing || sight.Tappable("Resume") != null)
        {
            lookedAway = false;
            return;
        }

        StillFor = pictures.Add(Picture(sight)) ? 0 : StillFor + seconds;
        if (Reach.EndedByTheClock.Contains(Screen) && !sight.Texts.Any(IsClock)) return;

        Played += seconds;
        Padless = ShowsResult || sight.Controls.Any(control => control.CanTap && control.Name is not ("Pause" or "Home" or "Quit"))
            ? 0
            : Padless + seconds;
    }

    /// <summary>Minutes and seconds, as a match clock shows them.</summary>
    static bool IsClock(Written text) => text.Value is [>= '0' and <= '9', >= '0' and <= '9', ':', >= '0' and <= '9', >= '0' and <= '9'];

    /// <summary>
    /// Where each drawn thing stands on screen, what each text says, and which controls there are and can be tapped. Where
    /// texts and controls stand is left out: labels bob and a pressed button swells whether play moves or not.
    /// </summary>
    static int Picture(Sight sight)
    {
        var hash = new HashCode();
        foreach (var thing in sight.Things)
        {
            hash.Add(thing.Id);
            Add(thing.Area);
        }

        foreach (var text in sight.Texts) hash.Add(text.Value);
        foreach (var control in sight.Controls)
        {
            hash.Add(control.Name);
            hash.Add(control.CanTap);
        }

        return hash.ToHashCode();

        void Add(Rect area)
        {
            hash.Add((int)area.X);
            hash.Add((int)area.Y);
            hash.Add((int)area.Width);
            hash.Add((int)area.Height);
        }
    }
}
