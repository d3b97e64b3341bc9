/*
 * Lays out the main menu's first screen: a shaded left side with the logo, Play, a row of tiles
 * and links, and a header and footer around them. The constructor builds it once and hands
 * MainMenu the objects that it controls, such as its panel and the practice button. Buttons whose
 * dialogs are built elsewhere are exposed as properties, so that the caller can attach an opener.
 * Badges and tiles that depend on the player's progress test their condition through ShownWhile,
 * and panels are looked up at the click.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.App.Profile;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Profile;
using Floodlight.Game.App.Rewards;
using Floodlight.Game.App.Social;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.App.Menu;

/// <summary>The first screen of the main menu. Its buttons keep to the left, so that the captain on the pitch stays in view.</summary>
sealed class TitleScreen
{
    /// <summary>
    /// Shared by the column and the logo, so that the logo fills the column exactly.
    /// </summary>
    const float ColumnWidth = 496;

    readonly MainMenu menu;
    readonly Box content;

    public TitleScreen(Canvas canvas, MainMenu menu)
    {
        this.menu = menu;
        var layer = canvas.Layer("Title screen", MainMenu.TitleOutClip);
        menu.MainMenuPanel = layer.Object;
        // Everything visible goes into this group, one level below the layer that MainMenu holds
        // as its panel. GiveWayTo can then hide the title without touching the panel's own state.
        content = layer.Group("Title");
        // The shade is two plates side by side with no gap: 320 of solid colour, then 480 that
        // fade out. Both need the same tint, or the seam between them would show.
        var shade = content.Row(0).Named("Side shade").At(Anchor.Left).FillHeight();
        shade.Plate("Solid", null).Tinted(Theme.Night.WithAlpha(0.78f)).FillHeight().Wide(320);
        shade.Plate("Fading", Pictures.LeftShade).Tinted(Theme.Night.WithAlpha(0.78f)).FillHeight().Wide(480);

        var page = content.MenuPage("", menu.ON_Store_Panel, menu.ON_Setting_Panel);
        page.Tools.IconButton("Quit", Icons.Quit, Key.Escape, Tone.Failure).OnClick(menu.ON_Quit_Panel);
        // The page is made with an empty title only to get its header: the title is hidden, and
        // its parent box takes the player's chip in its place.
        Player = PlayerChip(page.Title.Hidden().Object.Parent!.Get<Box>(), canvas);
        (menu.dayOn, menu.nightOn, menu.rainOn) = page.Footer.WeatherButtons(menu.day, menu.night, menu.rain);

        var column = page.Column(16).At(Anchor.Left, 16, 8).Wide(ColumnWidth);
        column.GameLogo(ColumnWidth).SlidingIn(-160, 0);
        var play = column.MainButton("Play").High(88).SlidingIn(-160, 0, delay: 0.06f).OnClick(menu.play_event, OpenModes);
        play.Text.Size = 48;
        play.Image.Sized(38);

        // Tiles must be assigned before RewardTiles or Tile is called, since both add to it. The
        // order of the calls sets the digit keys: daily gift 1, lucky spin 2, powers 3, free coins
        // 4.
        Tiles = column.Row(8).Named("Tiles").FillWidth().Margin(top: 4).SlidingIn(-160, 0, delay: 0.12f);
        RewardTiles();
        Powers = Tile("Powers", Icons.Bolt, Theme.Violet.Lighter(0.35f)).OnClick(SceneServices.Click);
        FreeCoins = Tile("Free coins", Pictures.Coins, Color.White);

        var links = column.Actions().SlidingIn(-160, 0, delay: 0.18f);
        // The panel is read from the menu at the click, so it may be assigned after this
        // constructor has run.
        Slim(links.Button("My captain", Icons.Captain)).OnClick(menu.NextPanelSound, () => menu.captainSelectionPanel.Active = true);
        Slim(links.Button("Guide", Icons.Info, Key.G)).OnClick(menu.play_event, menu.PlayGame);
        // Hidden from the start; MainMenu keeps the object and so can show it.
        menu.Menu_Training_Btn =
            Slim(links.Button("Practise", Icons.Cone)).OnClick(menu.TrainingModeClicked, menu.Training_btn_menu).Hidden().Object;

        var share = page.Add(new ShareApp
        {
            subject = "Floodlight",
            body = $"Come and take a penalty against me in Floodlight! {AppServices.Settings.Links.StorePage}",
        });
        // Rate and Privacy get no click handler here. They are exposed as properties for whoever
        // builds the dialogs that they open.
        Rate = page.FooterLeft.IconButton("Rate", Icons.Star);
        page.FooterLeft.InRow(4).IconButton("Share", Icons.Share).OnClick(share.shareText);
        page.FooterLeft.IconButton("More games", Icons.More).OnClick(menu.More_Games_Button_Pressed);
        Privacy = page.FooterLeft.IconButton("Privacy", Icons.Shield);
    }

    public Mainmenu Player { get; }
    public Button Powers { get; }
    public Button FreeCoins { get; }
    public Button Rate { get; }
    public Button Privacy { get; }

    Box Tiles { get; }

    /// <summary>The stadium shows through the pages, and the title must not.</summary>
    public void GiveWayTo(params SceneObject[] pages) => content.ShownWhile(() => !pages.AnyActive());

    /// <summary>Adds a square button to the row under Play, which the digit of its place works: 1 for the first.</summary>
    Button Tile(string name, Sprite icon, Color tint)
    {
        // The tile is already a child of the row when the key is worked out, so the third tile
        // gets Digit0 + 3. The key is fixed here and does not change when a tile is hidden later.
        // The scheme has keys for nine tiles.
        var tile = Tiles.Tile(name, icon, height: 112).FillWidth().Padded(6, 10).OnKey(Key.Digit0 + Tiles.Object.Children.Count); // counts itself
        tile.Image.Tinted(tint).Margin(8, 6, 8, 2);
        return tile;
    }

    void RewardTiles()
    {
        // The whole tile goes once no days are left, while its badge depends on whether a gift can
        // be claimed now.
        var daily = Tile("Daily gift", Icons.Gift, Theme.Gold).ShownWhile(() => DailyRewardNew.HasDaysLeft);
        daily.Badge("Ready").Pulsing().ShownWhile(() => DailyRewardNew.CanClaim);
        // ManualCheck comes before the panel opens. The instance has to exist by the time of the
        // click, so the daily reward screen must have been built by then.
        daily.OnClick(SceneServices.Click, () => DailyRewardNew.instance!.ManualCheck(), () => Player.Dailyreward.Active = true);

        var wheel = Tile("Lucky spin", Icons.Wheel, Theme.Sky).OnClick(SceneServices.Click, () => Player.Spiner.Active = true);
        wheel.Badge("Free", Tone.Success).Pulsing().ShownWhile(() => spintimer.HasFreeSpin);
    }

    /// <summary>
    /// Runs after play_event on the Play button. ModePanel is read here, at the click, so it can be
    /// assigned after the screen is built.
    /// </summary>
    void OpenModes()
    {
        menu.NextPanelSound();
        menu.ModePanel.Active = true;
    }

    static Button Slim(Button button)
    {
        button.High(48).Padded(16, 0).Text.Size = 22;
        return button;
    }

    /// <summary>
    /// Builds the header button with portrait, name and flag, and a Mainmenu that holds these same
    /// controls, so that changes made through it appear in the chip.
    /// </summary>
    static Mainmenu PlayerChip(Box header, Canvas canvas)
    {
        var chip = header.Child("Profile", new Button { Bounce = 0.5f }).High(64).Padded(16, 0).InRow(12).Margin(left: 8);
        chip.Add(new Image { Sprite = Plates.Glass });
        var picture = chip.Portrait(null, 52);
        var words = chip.Column(0).Wide(152).Aligned(Anchor.Left);
        var name = words.Heading("", 24).FillWidth().High(30).Aligned(Anchor.Left);
        words.Caption("Edit profile", 14);

        var player = canvas.Add(new Mainmenu
        {
            charctersImg = People.Pictures,
            CharctImg = picture,
            nameText = name,
            flagsprit = Flags.All,
            flagimage = chip.Picture(null, 42, 28),
        });
        // Picture and flag are checked each time the chip is shown, not just once. The default
        // name goes in last and only where the name is still empty, so a name already set stays.
        chip.WhenShown(() =>
        {
            player.characterCheckk();
            player.flagcheck();
            if (name.Value == "") name.Value = Avatar.DefaultName;
        });
        // Avatar here is the panel that the player object holds, not the type whose DefaultName is
        // used above. It is read at the click and must be set by then.
        chip.OnClick(SceneServices.Click, () => player.Avatar.Active = true);
        return player;
    }
}
