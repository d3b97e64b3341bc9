/*
 * Lays out a glass plate with a crest and a name on either side of the score, and a separate
 * ribbon for the clock. Build fills in the properties, which stay null until it has run, so it
 * must come before any use of them. Whoever holds the element then changes the score, clock and
 * names through those properties.
 */
using Floodlight.Art.Interface;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Kit;

/// <summary>The broadcast scoreboard of a match.</summary>
public sealed class ScoreBug : Element
{
    const float Height = 48;

    public Image HomeCrest { get; private set; } = null!;
    public Text HomeName { get; private set; } = null!;

    /// <summary>Both scores in one text, on gold.</summary>
    public Text Score { get; private set; } = null!;

    public Text AwayName { get; private set; } = null!;
    public Image AwayCrest { get; private set; } = null!;
    public Text Clock { get; private set; } = null!;

    internal ScoreBug Build(string home, string away)
    {
        var teams = this.Plate("Teams", Plates.Glass).High(Height).Padded(20, 0).InRow(10);
        HomeCrest = teams.Picture(Icons.Shield, 40, 36);
        HomeName = teams.Heading(home, 26).Wide(112).Named("Home");
        Score = teams.Plate("Score plate", Plates.Ribbon).Tinted(Theme.Gold).Sized(104, Height).Padded(12, 0)
            .Heading("0 - 0", 34).Tinted(Theme.Navy).Named("Score");
        // Heading gives its text a dark shadow, which would blur navy figures on the gold plate.
        Score.Shadow = Color.Clear;
        AwayName = teams.Heading(away, 26).Wide(112).Named("Away");
        AwayCrest = teams.Picture(Icons.Shield, 40, 36);
        Clock = this.Plate("Clock plate", Plates.Ribbon).Sized(104, Height).Padded(12, 0).Heading("00:00", 28).Tinted(Theme.Navy)
            .Named("Clock");
        Clock.Shadow = Color.Clear;
        return this;
    }
}
