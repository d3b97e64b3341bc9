/*
 * Lays out the versus screen shown before the shoot-out and supplies the opponents it can pick
 * from. Build places two contenders side by side with a status line below them, then hands the
 * pictures, texts and status chips to an OpponentSelectionUI, which works them from then on.
 * Contender makes either side in the same form.
 */
using Floodlight.Art.Figures;
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Game.Shooting.Penalty.Screens;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>The screen that opens a level, and the opponents that it finds.</summary>
static class OpponentSearch
{
    static readonly string[] Names =
    [
        "Mateo Ribeiro", "Kofi Adjei", "Jonas Brekke", "Ren Takeda", "Samir Khoury", "Luca Ferrante", "Emeka Nwosu", "Iker Zabala",
        "Finn O'Rourke", "Tomasz Wilk", "Arjun Nair", "Noah Vermeer",
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Names. The
    /// index gives each name its own appearance, from 20 for the first to 31 for the twelfth, and
    /// the portraits are made once for the whole run.
    /// </summary>
    static readonly OpponentPlayersData[] Pool =
        [.. Names.Select((name, i) => new OpponentPlayersData(name, Portraits.Of(Appearance.Player(20 + i, Kits.Home), size: 192)))];

    public static void Build(Canvas canvas)
    {
        var screen = canvas.Layer("Opponent search");
        screen.Box.Solid = true;
        screen.Add(new Image { Color = Theme.Night.WithAlpha(0.82f) });
        var column = screen.Column(28);
        column.Heading("Penalty shoot-out", 56);
        var row = column.Row(56);
        var player = Contender(row.Column(12).SlidingIn(-240, 0));
        row.Heading("VS", 88).Tinted(Theme.Gold).Margin(bottom: 48).PoppingIn(0.2f);
        var opponent = Contender(row.Column(12).SlidingIn(240, 0));
        // A box of fixed size holds both status chips at its centre, so that "found" takes the
        // place of "searching" without moving the column.
        var status = column.Child("Status").Sized(480, 44);
        column.Hints(Guide.Penalty.Hints);
        // The override image is the veil itself: the chain ends at the bobbing icon, whose parent
        // is the veil, so hiding that object hides both.
        screen.Add(new OpponentSelectionUI
        {
            opponentPlayersDataArray = Pool,
            playerImage = player.Picture,
            playerNameText = player.Name,
            aIPlayerImage = opponent.Picture,
            aiPlayerNameText = opponent.Name,
            aIPlayerOverrideImage = opponent.Picture.Plate("Veil", Plates.Plain).Tinted(Theme.Navy.WithAlpha(0.6f)).Cover()
                .Icon(Icons.Search, 80).Bobbing().Object.Parent!,
            searching = status.Chip(Icons.Search, "Finding an opponent").At(Anchor.Centre).Blinking().Object,
            opponentFound = status.Chip(Icons.Check, "Opponent found", Theme.Green).At(Anchor.Centre).PoppingIn().Hidden().Object,
            transition = canvas.Transition(),
            transitionsArray = ScreenKit.Transitions,
        });
    }

    /// <summary>
    /// The name starts empty but has a fixed size, so the row keeps its width when a name is filled
    /// in.
    /// </summary>
    static (Image Picture, Text Name) Contender(Box column) => (column.Portrait(Icons.Person, 224), column.Heading("", 34).Sized(280, 44));
}
