/*
 * Builds sample screens from the interface kit's controls, with fixed texts and values in place of
 * a game's. Each method adds its controls to a canvas that the caller has made, and returns
 * nothing. All gives the screens their names; KitExhibit opens every entry in turn, and calls
 * Modes once more to see it in different windows.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>Unwired screens that between them use the whole interface kit.</summary>
public static class KitSamples
{
    /// <summary>
    /// KitExhibit uses the key in the name of the saved picture, so renaming a key renames its
    /// picture. A key given twice would not throw: the later entry would replace the earlier one.
    /// "loading" is a lambda because its screen needs more than the canvas.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Canvas>> All { get; } = new Dictionary<string, Action<Canvas>>
    {
        ["title"] = Title,
        ["modes"] = Modes,
        ["levels"] = Levels,
        ["countries"] = Countries,
        ["settings"] = Settings,
        ["play"] = Play,
        ["pause"] = Pause,
        ["result"] = Result,
        ["loading"] = canvas => canvas.LoadingScreen(Guide.Training, seconds: 4),
    };

    /// <summary>
    /// Also photographed in windows from 960x540 to 2560x1440, so a change here shows in those
    /// pictures too.
    /// </summary>
    public static void Modes(Canvas canvas)
    {
        var page = canvas.Page("Choose a mode");
        page.BackButton();
        page.Tools.CoinBar("12500").AddCoinsButton();
        page.Tools.IconButton("Settings", Icons.Settings);
        var column = page.Column();
        var cards = column.Row(24);
        // The four cards each show a different state: selected, with a badge, plain and locked.
        cards.Card("Training", Posters.Training, "Twenty drills to learn every skill").Selection().Object.Active = true;
        cards.Card("Penalties", Posters.Penalty, "Shoot, then go in goal yourself").Badge("New");
        cards.Card("Quick match", Posters.Match, "Pick two teams and kick off");
        cards.Card("Career", Posters.Career, "Ten matches to the cup").Lock("Finish training and the penalties");
        column.PageDots(3);
        page.FooterLeft.AdButton("Free coins");
        page.Footer.MainButton("Play");
    }

    static void Title(Canvas canvas)
    {
        var page = canvas.Page("");
        page.Tools.CoinBar("500");
        var column = page.Column(24);
        column.GameLogo(640);
        // Wide and Pulsing are chained on the button that MainButton returns, so they affect this
        // one only.
        column.MainButton("Play").Wide(320).Pulsing(0.03f);
        var extras = column.Row();
        extras.MenuButton("Daily", Icons.Gift).Badge("1");
        extras.MenuButton("Spin", Icons.Wheel);
        extras.MenuButton("Store", Icons.Store);
    }

    static void Levels(Canvas canvas)
    {
        var page = canvas.Page("Levels").Opaque();
        page.BackButton();
        var column = page.Column(8).Fill();
        column.Tabs("Career", "Training", "Penalties");
        // Six columns put the twenty tiles in three full rows and a last one of two.
        var grid = column.List("Levels", gap: 16).Fill().InGrid(6, gap: 16);
        // Spreading into an array runs the query once, so that each tile is created once and can
        // then be reached by index. Enumerating the query again would add twenty more tiles to the
        // grid.
        LevelTile[] tiles = [.. Enumerable.Range(1, 20).Select(number => grid.LevelTile(number))];
        // Locks levels 5 to 20, which are tiles 4 to 19. The open look, the locked look and the
        // button are separate, so all three have to be set for a tile to look and act locked.
        foreach (var tile in tiles[4..])
            (tile.Open.Active, tile.Locked.Active, tile.Button.Interactable) = (false, true, false);
        // Index 3 is level 4, the last open one, which is shown as selected; index 4 is level 5,
        // the first locked one, which gets the free unlock.
        tiles[3].Selected.Active = tiles[4].FreeUnlock().Object.Active = true;
        page.Footer.MainButton("Next", Icons.Next);
    }

    static void Countries(Canvas canvas)
    {
        var page = canvas.Page("Your country").Opaque();
        page.BackButton();
        var grid = page.Grid(8, gap: 16);
        // One tile for each flag, in the order of Flags.All, which decides which tile is selected
        // and which are for sale.
        Button[] tiles = [.. Flags.All.Select(flag => grid.Tile(flag.Name, flag))];
        tiles[0].Selection().Object.Active = true;
        // The first 19 countries stay free and the rest get a price. With fewer than 19 flags the
        // range would throw.
        foreach (var tile in tiles[19..])
            tile.Lock("Price : 500");
        page.Footer.PriceButton("Buy");
    }

    static void Settings(Canvas canvas)
    {
        var dialog = canvas.Dialog("Settings", width: 680);
        dialog.CloseButton();
        // Kept in a variable because this row takes two controls; the rows below chain their only
        // one.
        var music = dialog.Setting("Music", Icons.Music);
        music.Slider("Volume", 0.7f);
        music.Switch("Music", isOn: true);
        dialog.Setting("Radar", Icons.Pitch).Switch("Radar");
        dialog.Setting("Difficulty", Icons.Flame).Tabs("Easy", "Normal", "Hard");
        dialog.Setting("Attack", Icons.Tactics).Stepper("attack", "Fast");
        var profile = dialog.Row();
        // The sample value mixes accented letters with an emoji, so the field has to draw more
        // than plain ASCII.
        profile.TextField("Name", "Your name").Value = "Zoë Ñuñez ⚽";
        profile.Gauge("Progress", Theme.Green).Value = 0.4f;
        dialog.MainButton("Save", Icons.Check);
    }

    /// <summary>
    /// Puts up together what a game might show at different times, such as the notice, the
    /// announcement and the hand hints, so that any overlap can be seen.
    /// </summary>
    static void Play(Canvas canvas)
    {
        // The home side gets a flag and the away side a crest, so both kinds of picture are seen
        // in the same place.
        var bug = canvas.ScoreBug("Brazil", "Argentina");
        (bug.HomeCrest.Sprite, bug.AwayCrest.Sprite) = (Flags.Of("Brazil"), Crests.OfCountry("Argentina"));
        // The chip and the ring hang from the same corner; their first offsets, 104 and 220, keep
        // them apart.
        canvas.Chip(Icons.Heart, "3", Theme.Red).At(Anchor.TopRight, 104, 22);
        canvas.Ring(Theme.Gold, 56).At(Anchor.TopRight, 220, 16).FillAmount = 0.65f;
        canvas.PadPauseButton();
        canvas.Notice("Dribble past the cones and score before the time runs out.");
        canvas.Announcement("Goal!");
        canvas.Stick();
        // The six buttons take slots 0 to 5, each with a key of its own. A further button needs a
        // slot and a key that are not in use.
        canvas.ActionButton("Kick", "Kick", Icons.Shoot, Key.X, slot: 0).Highlight();
        canvas.ActionButton("Pass", "Pass", Icons.Pass, Key.Z, slot: 1);
        canvas.ActionButton("Tackle", "Tackle", Icons.Tackle, Key.C, slot: 2);
        canvas.ActionButton("Sprint", "Sprint", Icons.Sprint, Key.Shift, slot: 3);
        canvas.ActionButton("BananaKick", "Banana", Icons.Curve, Key.V, slot: 4).TapHand();
        canvas.ActionButton("Trick", "Trick", Icons.Trick, Key.B, slot: 5);
        canvas.SwipeHand(40, 120).At(Anchor.Bottom, 0, 96);
    }

    static void Pause(Canvas canvas)
    {
        var dialog = canvas.Dialog("Paused");
        dialog.Paragraph("The match waits for you. Leaving now loses this level's progress.");
        // Escape belongs to Resume here and to Home in Result; in each dialog just one button
        // takes it.
        dialog.MainButton("Resume", Key.Escape);
        dialog.Button("Retry", Icons.Retry);
        dialog.Button("Home", Icons.Home);
    }

    static void Result(Canvas canvas)
    {
        var dialog = canvas.ResultDialog("You win!", Tone.Success);
        // Only the left side is given a picture, so the right one shows the line without one set.
        var (left, right) = dialog.Scoreline();
        (left.Name.Value, left.Score.Value, left.Picture.Sprite) = ("You", "4", Crests.OfCountry("Japan"));
        (right.Name.Value, right.Score.Value) = ("Mateo Ribeiro", "2");
        dialog.Reward("500");
        dialog.Stat("Shots on target", "5", Icons.Target);
        var actions = dialog.Actions();
        actions.Button("Home", Icons.Home, Key.Escape);
        actions.AdButton("Double");
        actions.MainButton("Next", Icons.Next);
    }
}
