using System.Globalization;
using System.Text.RegularExpressions;
using Floodlight.Art.Grounds;
using Floodlight.Art.Props;
using Floodlight.Content.App.Profile;
using Floodlight.Content.Shooting.Penalty;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Challenge.Menus;
using Floodlight.Platform.Scenes;
using Floodlight.Rehearsal.Driving;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.App;

public sealed partial class ShopTests
{
    /// <summary>A shop as a player goes about it, with the wallet that pays there.</summary>
    /// <param name="Enter">Takes a fresh launch to the shop.</param>
    /// <param name="Show">Brings an item's price on screen, where it is not there already.</param>
    /// <param name="PricedBy">The control on whose row an item's price is listed, for as long as it is for sale.</param>
    /// <param name="Buy">Asks for the item, and closes whatever a refusal opens.</param>
    sealed record Shop(
        string Scene,
        Action<Driver> Enter,
        Func<IEnumerable<string>> Items,
        Action<Driver, string> Show,
        Func<string, string> PricedBy,
        Action<Driver, string> Buy,
        bool IsChallenge = false);

    /// <summary>Seconds for a page to slide into place.</summary>
    const float Settling = 0.6f;

    static readonly Dictionary<string, Shop> Shops = new()
    {
        ["powers"] = new(SceneNames.MainMenu, game => game.Tap("Powers"), () => PowerCatalogue.All.Select(power => power.abilityName),
            (_, _) => { }, power => power, (game, power) =>
            {
                game.Tap(power);
                game.Tap(game.CanTap("Buy") ? "Buy" : "Later");
            }),
        ["balls"] = new(SceneNames.ChallengeKickers, _ => { }, () => Balls.Names, (game, ball) => game.Tap(ball), _ => "Buy",
            (game, _) => game.Tap("Buy"), IsChallenge: true),
        ["kickers"] = new(SceneNames.ChallengeKickers, game =>
            {
                game.Tap("Classic");
                game.Tap("Next");
            },
            () => Scene.Find<Player_Selction>()!.Players.Select(kicker => kicker.playerName),
            (game, kicker) => game.Until(() =>
            {
                if (game.IsVisible(kicker)) return true;
                game.Tap("Next kicker");
                return false;
            }, kicker), _ => "Buy", (game, _) => game.Tap("Buy"), IsChallenge: true),
        ["stadiums"] = new(SceneNames.TeamSelection, game => game.Tap("Next"), () => Stadiums.Names,
            (_, _) => { }, stadium => $"Buy {stadium}", (game, stadium) =>
            {
                game.Tap($"Buy {stadium}");
                if (game.CanTap("Close")) game.Tap("Close");
            }),
        ["flags"] = new(SceneNames.MainMenu, ToCountries, () => People.Countries, (_, _) => { }, country => country, (game, country) =>
            {
                game.Tap(country);
                if (!game.CanTap("Buy")) return;

                // A bought flag is worn at once, back on the captain's page.
                game.Tap("Buy");
                game.Tap("Change country");
                game.Wait(Settling);
            }),
    };

    public static TheoryData<string> Names => [.. Shops.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void OneCoinShortBuysNothingAndEachListedPriceIsWhatIsCharged(string name)
    {
        var shop = Shops[name];
        using var game = new Driver(new Setup { Scene = shop.Scene });
        game.Wait(Settling);
        shop.Enter(game);
        game.Wait(Settling);
        var sold = 0;
        foreach (var item in shop.Items().ToList())
        {
            // The first of a kind comes free.
            shop.Show(game, item);
            if (ListedPrice(game, shop.PricedBy(item)) is not { } price) continue;

            sold++;
            SetCoins(shop, price - 1);
            shop.Buy(game, item);
            Expect.All(Coins(shop).Is(price - 1, $"{item} one coin short: the coins"), ListedPrice(game, shop.PricedBy(item)).Is(price, $"{item}'s price"));

            SetCoins(shop, price);
            shop.Show(game, item);
            shop.Buy(game, item);
            Expect.All(Coins(shop).Is(0, $"{item} bought: the coins"), ListedPrice(game, shop.PricedBy(item)).Is(null, $"{item}'s price"));
        }

        Assert.True(sold > 1, $"Only {sold} of the {name} were for sale.");
    }

    static void ToCountries(Driver game)
    {
        game.Tap("My captain");
        game.Tap("Change country");
    }

    static int Coins(Shop shop) => shop.IsChallenge ? save_data.instance.Coins : Wallet.Coins;

    static void SetCoins(Shop shop, int coins)
    {
        if (shop.IsChallenge) save_data.instance.Coins = coins;
        else Wallet.Add(coins - Wallet.Coins);
    }

    /// <summary>The number shown on the control, or just before it on its row; none once the item is no longer for sale.</summary>
    static int? ListedPrice(Driver game, string control)
    {
        const float Before = 100;
        if (game.Controls.Find(each => each.Name == control) is not { } shown) return null;

        var area = shown.Area;
        var prices = from text in game.Texts
                     let match = Price().Match(text.Value)
                     let centre = text.Area.Centre
                     where match.Success && text.Name != "Key" && centre.Y >= area.Min.Y && centre.Y <= area.Max.Y
                         && centre.X >= area.Min.X - Before && centre.X <= area.Max.X
                     select int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        return prices.Cast<int?>().FirstOrDefault();
    }

    [GeneratedRegex(@"^(?:Price : )?(\d+)$")]
    private static partial Regex Price();
}
