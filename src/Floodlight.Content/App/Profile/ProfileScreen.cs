/*
 * Builds the hidden profile page: a card that previews the choices, and beside it a form with the
 * name, the pictures and the flags. All the controls go to one Avatar object, and clicks and
 * typing call its methods. Avatar also receives the picture and flag of the title's chip, so it
 * can reach both the preview and the title. The caller gets the page's object and decides when to
 * show it.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Profile;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.App.Profile;

/// <summary>The player's card, beside the name, pictures and flags that it is made from.</summary>
static class ProfileScreen
{
    /// <param name="player">The title's own picture and flag, which take the choices once they are confirmed.</param>
    public static SceneObject Build(Canvas canvas, Mainmenu player)
    {
        var page = canvas.MenuPage("Your profile").Dimmed().Hidden();
        var body = page.Row(24).High(512);

        var card = body.Surface("Player card").Wide(344).FillHeight().InColumn(8);
        var picture = card.Portrait(null, 216);
        var name = card.Heading("", 40).FillWidth().High(52);
        var origin = card.Row(12);
        var flag = origin.Picture(null, 54, 36);
        // One hidden label for each country, in the order of the flags, so the index of a flag
        // also finds its greeting.
        SceneObject[] greetings =
            [.. People.Countries.Select(country => origin.Label(People.GreetingOf(country), 24).Tinted(Theme.Sky).Hidden().Object)];
        card.Spacer();
        var rank = card.Heading("RANK 01", 26).Tinted(Theme.Gold);
        var progress = card.Gauge("Progress", Theme.Gold, width: 280);

        // Card, gap and form come to 344 + 24 + 784 = 1152 wide, so widening one means narrowing
        // another.
        var form = body.Surface("Choices").Wide(784).FillHeight().InColumn(10).Aligned(Anchor.Left);
        form.Caption("Name");
        var entry = form.TextField("Name", "Type your name", width: 400);
        form.Caption("Picture");
        // Twelve columns hold the twelve profiles in one row: 12 × 56.5 and 11 gaps of 5 make 733,
        // within the form's 784. The flags below need 8 × 85 + 7 × 8 = 736.
        var pictureRow = form.Grid(12, 5);
        Button[] pictures = [.. People.Pictures.Select((face, index) =>
            pictureRow.Tile($"Picture {index + 1}", face, 56.5f, 64, captioned: false).Padded(2))];
        form.Caption("Flag");
        var flagGrid = form.Grid(8, 8);
        Button[] flags = [.. People.Countries.Select(country =>
            flagGrid.Tile($"Flag of {country}", Flags.Of(country), 85, 60, captioned: false))];

        var done = page.Footer.MainButton("Continue", Icons.Check);
        // Two sets of controls go in under similar names: CharctImg and flagimage are the card on
        // this page, while characterIMG and flagIMG belong to the title.
        var profile = page.Add(new Avatar
        {
            charctersImg = People.Pictures,
            CharctImg = picture,
            characterIMG = player.CharctImg,
            CharacterImg = [.. pictures.Select(tile => tile.Object)],
            tickcharct = Frame(pictures[0]),
            flagsprit = Flags.All,
            flagimage = flag,
            flagIMG = player.flagimage,
            flagimages = [.. flags.Select(tile => tile.Object)],
            tickflag = Frame(flags[0]),
            characterName = name,
            InputField = entry,
            greetings = greetings,
            rank = rank,
            slider = progress,
            ContinueBtn = done.Object,
        });
        // The tiles were made in the order of People.Pictures, so the position of a tile is the
        // number of its picture. The name of a tile counts from 1, but the index passed on counts
        // from 0.
        foreach (var (index, tile) in pictures.Index()) tile.OnClick(() => profile.GetCharct(index));
        foreach (var (index, tile) in flags.Index()) tile.OnClick(() => profile.GetFlag(index));
        // Subscribed before CheckState, so that the card already shows the typed name when the
        // check runs.
        entry.Changed += typed => name.Value = typed;
        entry.Changed += _ => profile.CheckState();
        done.OnClick(profile.ContinueAvatar);
        // Going back also calls GetName and publishes the profile, and hides the page last.
        page.BackButton().OnClick(SceneServices.BackSound, profile.GetName, () => Avatar.Publish(People.Pictures), page.Hide);
        return page.Object;
    }

    /// <summary>
    /// Each grid has a single frame, which starts on its first tile and is handed to Avatar as the
    /// mark of the choice.
    /// </summary>
    static SceneObject Frame(Button tile) => tile.Plate("Chosen", Plates.Frame).Tinted(Theme.Gold).Cover().Object;
}
