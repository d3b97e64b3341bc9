/*
 * Lays out the store of powers and connects its buttons to StoreUI, which does the selecting and
 * buying. Build makes one card for each power of the catalogue, then two hidden dialogs, one to
 * confirm a purchase and one for too few coins. The store component comes after these, as it needs
 * them, and before the click handlers, as they call it. A click on a card selects its power and
 * then tries to buy it.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Powers;
using Floodlight.Game.Shooting.Penalty.Powers;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>The powers store, a page of the main menu.</summary>
public static class PowerStore
{
    /// <param name="opener">The menu's button that leads here.</param>
    public static StoreUI Build(Canvas canvas, Button opener)
    {
        var page = canvas.Page("Shoot-out powers").Opaque();
        var back = page.BackButton();
        page.Tools.WalletBar();
        var shelves = page.Column(16);
        // Seven powers make a shelf of four and a shelf of three. Spreading the query into an
        // array runs it here and only once; enumerating it again later would build a second set of
        // cards.
        PowerButton[] cards = [.. PowerCatalogue.All.Chunk(4).SelectMany(shelf =>
        {
            var row = shelves.Row(16);
            return shelf.Select(power => Card(row, power));
        })];

        // Over the header too, so that the back button cannot be clicked past an open dialog.
        var over = page.Outside();
        var confirm = over.Dialog("Buy this power?", 560, emblem: Pictures.Coins).Hidden();
        var tooDear = over.Dialog("Not enough coins", 560, Tone.Failure).Hidden();
        var store = page.Add(new StoreUI
        {
            storeButton = opener,
            powerButtonsArray = cards,
            enoughMoneyPanel = confirm.Object,
            notEnoughMoneyPanel = tooDear.Object,
        });

        // Empty until a card is clicked, which writes the name and price of its power here.
        var offer = confirm.Paragraph("");
        var answers = confirm.Actions();
        // Saying no only refreshes the store. Later, in the other dialog, does the same.
        answers.Button("No", Icons.Close, Key.Escape).OnClick(SceneServices.BackSound, store.UpdateStoreUI);
        answers.MainButton("Buy", Icons.Check).OnClick(SceneServices.Click, store.BuyYes);

        tooDear.Paragraph("Win shoot-outs and matches to earn coins, or watch an ad to have this power now.");
        var ways = tooDear.Actions();
        ways.Button("Later", Icons.Close, Key.Escape).OnClick(SceneServices.BackSound, store.UpdateStoreUI);
        ways.RewardButton("Unlock", RewardIds.StorePower);

        foreach (var card in cards)
        {
            var power = card.buttonAssignAbility;
            // Select must come before Buy: Buy takes no argument, so it is Select that tells the
            // store which card is meant. The loop gives each handler a card of its own.
            card.button.OnClick(SceneServices.Click, () => store.Select(card), store.Buy);
            card.button.OnClick(() => offer.Value = $"{power.abilityName} costs {Counted.Of(power.price, "coin")}, and is yours to keep.");
        }

        // The page starts to play out first, and the store is told how long that takes through
        // OutSeconds.
        back.OnClick(SceneServices.BackSound, page.Object.Get<Panel>().PlayOut, () => store.Back(Panel.OutSeconds));
        return store;
    }

    static PowerButton Card(Box row, AbilitySO power)
    {
        var card = row.Blank(power.abilityName, 280, 248).Padded(20, 14).InColumn(2);
        card.Picture(power.abilityImage, 92, 92);
        card.Heading(power.abilityName, 30);
        card.Paragraph(power.description, 16).High(46);
        // Both states are built on the same spot, the price and the tick with "Yours", and
        // PowerButton gets them as its locked and unlocked details.
        var state = card.Child("State").FillWidth().High(36);
        var locked = state.Row(12).At(Anchor.Centre);
        locked.Price($"{power.price}", 26);
        // Finds the first level that gives this very power as its prize. If there is none, the
        // pattern fails on null and the card shows the price alone.
        if (PenaltyLevels.All.FirstOrDefault(level => level.Prize == power) is { } level) locked.Caption($"or level {level.Number}");

        var owned = state.Row(8).At(Anchor.Centre);
        owned.Icon(Icons.Check, 24).Tinted(Theme.Green);
        owned.Heading("Yours", 26).Tinted(Theme.Green);
        return card.Add(new PowerButton { buttonAssignAbility = power, lockedDetails = locked.Object, unlockedDetails = owned.Object });
    }
}
