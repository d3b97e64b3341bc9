/*
 * Builds the two-step shop, first the ball and then the kicker, with 3D models standing in the
 * backdrop behind the panels. Build makes the models and both pages first, then BallPanel and
 * KickerPanel each lay out one page and fill a shop component (FootballSelection or
 * Player_Selction) that the buttons call. Models, tiles, locks, prices and stats are matched by
 * index with ChallengeCatalogue, so its order runs through everything here. The ball stand and the
 * kicker arrows are outside the pages, and followers keep their visibility in step with them.
 */
using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Interface;
using Floodlight.Art.Motions;
using Floodlight.Art.Props;
using Floodlight.Content.App.Backdrops;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Props.Moving;
using Floodlight.Game.Shooting.Challenge.Menus;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>The ball shop and then the kicker shop, over the ground of the chosen set.</summary>
public static class ShopScene
{
    /// <summary>Metres across the set, where the ball and the kicker stand between the panels; the camera looks along -1.6.</summary>
    const float BallX = -1.8f, KickerX = -2.1f;

    /// <summary>Metres from the kicker to the arrow on either side of him, and up to their middle.</summary>
    const float ArrowAside = 0.75f, ArrowHeight = 1;

    /// <summary>Pixels of a stat's bar, at the right end of its named plate.</summary>
    const float StatBarWidth = 170;

    public static void Build()
    {
        MenuKit.BeginMenuScene();
        var set = ChallengeBackdrop.Build();
        var canvas = Canvases.New();
        var (balls, glows) = Balls3D(set, out var stand);
        var kickers = Kickers3D(set);

        // Both pages must exist before either panel is filled, because each shop component holds
        // the other's page in order to move forward or back.
        var ballPage = ChallengeBackdrop.Page(canvas, "Choose your ball", "FootballSelection_Out");
        var kickerPage = ChallengeBackdrop.Page(canvas, "Choose your kicker", "PlayerSelection_Out").Hidden();
        BallPanel(canvas, ballPage, kickerPage, balls, glows);
        // The stand is in the 3D set and would not vanish with the page, so its state is copied
        // from the page. The follower sits on the canvas and not on the stand it switches off.
        canvas.Object.Add(new Follower(() => stand.Active = ballPage.Object.Active));
        KickerPanel(canvas, set, kickerPage, ballPage, kickers);
    }

    /// <summary>
    /// Makes five balls and five glows, all at one spot, for the shop to choose among. The count is
    /// fixed here, and BallPanel reads the catalogue up to it, so the catalogue needs at least five
    /// balls.
    /// </summary>
    static (SceneObject[] Balls, SceneObject[] Glows) Balls3D(MenuSet set, out SceneObject stand)
    {
        var (balls, glows) = (new SceneObject[5], new SceneObject[5]);
        stand = set.Root.AddChild("Ball stand");
        for (var i = 0; i < balls.Length; i++)
        {
            var ball = set.Mark($"Ball {i + 1}", BallX, 0);
            ball.SetParent(stand);
            // Added to the place that Mark gave, not set over it, so the ball keeps its spot
            // across the set and is only raised and shifted in depth.
            ball.LocalPosition += new Vector3(0, 0.62f, -1.2f);
            ball.LocalScale = new(2.2f);
            Balls.Dress(ball, i);
            ball.Add(new ContinuousRotation { rotationSpeed = new(0, 40, 12) });
            balls[i] = ball;
            // The glow is a sibling of the ball, not a child, so it takes on neither the ball's
            // 2.2 scale nor its spin.
            var glow = set.Mark($"Glow {i + 1}", BallX, 0);
            glow.SetParent(stand);
            glow.LocalPosition += new Vector3(0, 0.62f, -1.2f);
            glow.Add(ParticleEffects.Sparkle(0.7f));
            glows[i] = glow;
        }

        return (balls, glows);
    }

    /// <summary>
    /// Makes one figure and one record of attributes for each catalogue entry, in catalogue order,
    /// which the specifications in KickerPanel rely on.
    /// </summary>
    static PlayerAttributes[] Kickers3D(MenuSet set) =>
    [
        .. ChallengeCatalogue.Kickers.Select((kicker, i) =>
        {
            var figure = set.Mark(kicker.Name, KickerX, turn: 18);
            // Each figure starts hidden, as they share one spot. The clip player added below is
            // set to start its idle when enabled.
            figure.Active = false;
            // The constructor is called for its effect on the figure, so the result is dropped.
            _ = new Figure(figure, kicker.Look);
            figure.Add(new ClipPlayer(Idles.HandsOnHips) { PlaysWhenEnabled = Idles.HandsOnHips.Name });
            // Only the first kicker, at index 0, starts unlocked in this record; the price and the
            // coin rule come from the catalogue.
            return new PlayerAttributes
            {
                playerID = kicker.Id,
                PlayerObject = figure,
                GoalKeeping = kicker.Keeping,
                Locked = i > 0,
                UnlockThroughCoins = kicker.ByCoins,
                CoinsPrice = kicker.Price,
                playerName = kicker.Name,
            };
        }),
    ];

    /// <summary>
    /// Lays out the ball page and hands its parts to the shop component. It takes the kicker page
    /// only so that the shop can move on to it.
    /// </summary>
    static void BallPanel(Canvas canvas, Page page, Page kickerPage, SceneObject[] balls, SceneObject[] glows)
    {
        var body = page.Row(48).At(Anchor.Left, 16).FillHeight();
        var tiles = body.Grid(2, 12).Named("Balls");
        var locks = new SceneObject[balls.Length];
        var buttons = new Button[balls.Length];
        for (var i = 0; i < balls.Length; i++)
        {
            buttons[i] = tiles.Tile(ChallengeCatalogue.Balls[i].Name, Balls.Picture(i), 150, 132);
            // The lock icon is made on its own tile, and its object is kept under the ball's index
            // so that the shop can find it.
            locks[i] = buttons[i].Icon(Icons.Lock, 28).Tinted(Theme.Gold).At(Anchor.TopRight, 8, 8).Object;
        }

        var side = page.Column(12).At(Anchor.Right, 16).Wide(380);
        var bars = Bars(side);
        var priceRow = side.Row(12);
        var price = priceRow.Price("0", 30);
        var buy = priceRow.PriceButton("Buy");
        var free = side.AdButton("Unlock for a video");
        var next = page.Footer.MainButton("Next", Icons.Next);
        // The notice hangs on the canvas and not on the page, so it is not bound to the page's
        // layout.
        var noCoins = canvas.Notice("Not enough coins: win levels or watch a video for more", Icons.Info).Hidden();

        // The five arrays must agree by index: model, glow, lock, price and specification i all
        // describe ball i.
        var shop = page.Add(new FootballSelection
        {
            FootballsSpec = balls,
            Glow = glows,
            LocksHolder = locks,
            footballPrice = [.. ChallengeCatalogue.Balls.Select(ball => ball.Price)],
            FootballSpecifications = [.. ChallengeCatalogue.Balls.Select(ball => ball.Spec)],
            Buybtn = buy.Object,
            freeUnlockbtn = free.Object,
            price = price.Object,
            Next = next.Object,
            football_Price = price.Text,
            notEnoughCoins = noCoins.Object,
            footballSelection = page.Object,
            playersSelection = kickerPage.Object,
            bars = bars,
        });
        for (var i = 0; i < buttons.Length; i++)
        {
            // Copied for the handler, since the loop variable is shared; otherwise each tile would
            // ask for ball 5, past the end.
            var ball = i;
            buttons[i].OnClick(() => shop.ShowBall(ball));
        }

        buy.OnClick(shop.Buy_Ftn);
        free.Rewarding(RewardIds.Nothing, shop.Unlock_Free);
        next.OnClick(shop.Next_ftn);
        page.BackButton().OnClick(shop.backtomenu);
        page.WhenShown(shop.OnPanelShown);
    }

    /// <summary>
    /// Lays out the kicker page like the ball page, with one choice shown at a time and arrows to
    /// step through the kickers.
    /// </summary>
    static void KickerPanel(Canvas canvas, MenuSet set, Page page, Page ballPage, PlayerAttributes[] kickers)
    {
        var side = page.Column(12).At(Anchor.Right, 16).Wide(400);
        var name = side.Heading("", 40);
        var keeping = side.Setting("Goalkeeping", Icons.Glove).Bar(Theme.Blue, StatBarWidth);
        var bars = Bars(side);
        // Despite its name this is the whole row. The shop's field of the same name gets only the
        // price label inside it, and the Buy button is handed over separately.
        var priceObject = side.Row(12);
        var price = priceObject.Price("0", 30);
        var buy = priceObject.PriceButton("Buy");
        var free = side.AdButton("Unlock for a video");
        var play = page.Footer.MainButton("Play");
        var noCoins = canvas.Notice("Not enough coins for this kicker", Icons.Info).Hidden();
        var overlay = canvas.LoadingScreen(Guide.Challenge, 6.5f, "Kicker loading").Hidden();
        // The arrows have canvases of their own and do not hide with the page, so they ask this:
        // the page must be up and the loading card down.
        bool Paging() => page.Object.Active && !overlay.Object.Active;
        // The offsets are taken from the kicker's place: with him at -2.1, this arrow stands at
        // -2.85 and the next one at -1.35.
        var previous = Arrow(set, "Previous kicker", Icons.Left, Key.Left, -ArrowAside, Paging);
        var next = Arrow(set, "Next kicker", Icons.Right, Key.Right, ArrowAside, Paging);

        // Players and PlayerSpecifications both come from ChallengeCatalogue.Kickers unsorted and
        // unfiltered, so the same index means the same kicker.
        var shop = page.Add(new Player_Selction
        {
            LoadingScreenP = overlay.Object,
            Players = kickers,
            PlayerSpecifications = [.. ChallengeCatalogue.Kickers.Select(kicker => kicker.Spec)],
            notEnoughCoins = noCoins.Object,
            FootballSelection_Panel = ballPage.Object,
            PlayerSelection_Panel = page.Object,
            bars = bars,
            Selection_UI = new Selection_Elements
            {
                GoalKeeping_Bar = keeping,
                PlayBtn = play.Object,
                NextBtn = next.Object,
                PrevBtn = previous.Object,
                BuyButton = buy.Object,
                unlockFree = free.Object,
                priceObject = price.Object,
                playerPrice = price.Text,
                player_Name = name,
            },
        });
        previous.OnClick(shop.Previous);
        next.OnClick(shop.Next);
        buy.OnClick(shop.buyPlayer);
        free.Rewarding(RewardIds.Nothing, shop.Unlockwithvideo);
        play.OnClick(shop.PlayLevel);
        page.BackButton().OnClick(shop.BackToFootballSelection);
        // Gives the shop a callback for when the page is shown, needed because the page starts
        // hidden and can be left and entered again.
        page.WhenShown(shop.OnPanelShown);
    }

    /// <summary>
    /// An arrow that stands beside the kicker wherever the window's shape puts him, in its own place whether or not the other
    /// shows; it floats over the page while <paramref name="shows"/> holds.
    /// </summary>
    static Button Arrow(MenuSet set, string name, Sprite icon, Key key, float aside, Func<bool> shows)
    {
        var spot = set.Mark(name, KickerX + aside, 0);
        var canvas = Canvases.Above(spot, ArrowHeight, name, order: 1);
        canvas.Box.Pivot = Anchor.Centre;
        // The follower sits on the spot and not on the canvas, so it does not sit on the very
        // object it turns off.
        spot.Add(new Follower(() => canvas.Object.Active = shows()));
        return canvas.IconButton(name, icon, key);
    }

    /// <summary>
    /// Makes three new bars in the given column on each call, so the ball page and the kicker page
    /// have their own. They are created in the order power, accuracy, curve.
    /// </summary>
    static SpecBars Bars(Box column)
    {
        // Each bar gets the same width.
        Image Bar(string label, Sprite icon) => column.Setting(label, icon).Bar(Theme.Gold, StatBarWidth);

        return new SpecBars { FillPower = Bar("Power", Icons.Bolt), FillAccuracy = Bar("Accuracy", Icons.Target), FillCurve = Bar("Curve", Icons.Curve) };
    }
}
