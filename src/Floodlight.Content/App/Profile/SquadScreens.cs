/*
 * Builds two linked pages, the captain picker and the country picker, and stores both in MainMenu,
 * which opens them. Each page has a picker object that holds arrays of tile parts, and a click
 * passes it the index of the tile. The chosen country is read from Prefs, and the captain page
 * uses it to draw the strips. The country page also sells countries: its buy button, lock plates
 * and price labels belong to the picker.
 */
using Floodlight.Art.Figures;
using Floodlight.Art.Interface;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Profile;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.App.Profile;

/// <summary>The pickers of the captain who stands on the menu's pitch, and of the country that he plays for.</summary>
static class SquadScreens
{
    /// <summary>
    /// A copy of the menu guide with three values replaced; Guide.Menu itself stays as it is.
    /// </summary>
    public static Guide CallUp { get; } = Guide.Menu with
    {
        Title = "Calling up the squad",
        Tip = "Your captain will wear his new colours on the pitch of the main menu.",
        Picture = Posters.Match,
    };

    public static void Build(Canvas canvas, MainMenu menu)
    {
        menu.captainSelectionPanel = Captains(canvas, menu);
        menu.countrySelectionPanel = Countries(canvas, menu);
    }

    static SceneObject Captains(Canvas canvas, MainMenu menu)
    {
        var page = canvas.MenuPage("Your captain", menu.ON_Store_Panel).Hidden();
        var picker = page.Add(new CaptianSelection());
        var grid = page.Grid(3).At(Anchor.Left, 16);
        // The arrays are filled in the order of People.Captains, so entry 2 is the selection mark
        // of captain 2, the number that the click passes.
        picker.buttonSelectorsArray = [.. People.Captains.Select((name, captain) =>
        {
            var card = grid.Tile(name, null, 196, 232).OnClick(() => picker.SelectCaptainButton(captain));
            // Drawn again each time the card is shown, because the country may have changed since.
            // A portrait set once at build would keep the old strip.
            card.WhenShown(() => card.Image.Sprite = Portraits.Of(People.Captain(captain, Prefs.GetInt(PrefKeys.Country))));
            return card.Selection().Object;
        })];

        var country = page.FooterLeft.Button("Change country", Icons.Globe).OnClick(SceneServices.Click, menu.Back);
        country.Image.Sized(36, 26).WhenShown(() => country.Image.Sprite = Flags.All[Prefs.GetInt(PrefKeys.Country)]);
        // Back calls BackCaptainSelection after hiding the page; Done below only hides it.
        page.BackButton().OnClick(menu.clickback, page.Hide, menu.BackCaptainSelection);
        page.Footer.MainButton("Done", Icons.Check).OnClick(menu.NextPanelSound, page.Hide);
        return page.Object;
    }

    static SceneObject Countries(Canvas canvas, MainMenu menu)
    {
        var page = canvas.MenuPage("Your country", menu.ON_Store_Panel).Dimmed().Hidden();
        var picker = page.Add(
            new CountrySelection { flagData = [.. People.Countries.Select((_, country) => new FlagData(People.PriceOf(country)))] });
        var grid = page.Grid(8, 14);
        // ToArray is needed. The query adds tiles to the grid as it runs, and the three arrays
        // below each go through the result, so a lazy query would build the tiles three times
        // over.
        var tiles = People.Countries.Select((name, country) =>
        {
            var tile = grid.Tile(name, Flags.Of(name), height: 136).OnClick(() => picker.SelectCountryButton(country));
            var price = tile.Plate("Lock", Plates.Slab).Tinted(Theme.Night.WithAlpha(0.85f)).At(Anchor.Top, 0, 68).Padded(8, 3)
                .InRow(4);
            price.Icon(Icons.Lock, 16).Tinted(Theme.Gold);
            // Country 0 is free and starts without a lock; the others start with one.
            price.Object.Active = country > 0;
            // Marks the country that the buy button is offering. The condition reads buyButton,
            // which is assigned further down, so it depends on being tested only after that.
            tile.Plate("On offer", Plates.Frame).Tinted(Theme.Sky).Cover()
                .ShownWhile(() => picker.buyButton.Active && picker.currentlySelectedCountry == country);
            return (Frame: tile.Selection().Object, Lock: price.Object, Price: price.Label("", 15));
        }).ToArray();
        picker.buttonSelectorsArray = [.. tiles.Select(tile => tile.Frame)];
        picker.lockVisualsButtonsArray = [.. tiles.Select(tile => tile.Lock)];
        picker.textArray = [.. tiles.Select(tile => tile.Price)];

        // Works out the price of the current choice at each call. Country 3 costs 500, so 500
        // coins are enough and 499 are not.
        bool CanAfford() => Wallet.Coins >= People.PriceOf(picker.currentlySelectedCountry);
        var buy = page.Footer.PriceButton("Buy").High(64).OnKey(Key.Enter).Hidden()
            .Following(button => button.Interactable = CanAfford());
        // After the purchase the same country is selected again, so that the picker handles it in
        // its new state. The index is read at the click, not at build.
        picker.buyButton = buy.OnClick(picker.BuyFlag, () => picker.SelectCountryButton(picker.currentlySelectedCountry)).Object;
        // Shown only while a purchase is on offer, so a player short of coins sees no warning over
        // a country that is not for sale.
        page.FooterLeft.Chip(Icons.Warning, "Not enough coins").ShownWhile(() => buy.Object.Active && !CanAfford());
        // Leads back to the captain page, since this page is reached from there.
        page.BackButton().OnClick(menu.clickback, page.Hide, () => menu.captainSelectionPanel.Active = true);
        return page.Object;
    }
}
