/*
 * Assembles the main menu in one pass. The backdrop gives the camera, the canvas carries a
 * MainMenu component, and each builder adds a hidden screen or dialog and stores it in a field of
 * the menu or the title's player, through which the buttons later open it. The order matters,
 * because later calls read fields that earlier ones have set.
 */
using Floodlight.Content.App.Backdrops;
using Floodlight.Content.App.Profile;
using Floodlight.Content.App.Rewards;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Content.Shooting.Penalty;
using Floodlight.Game.App.Menu;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.App.Menu;

/// <summary>The hub: the title over a live stadium, with the modes, the profile and the daily rewards behind it.</summary>
public static class MainMenuScene
{
    public static void Build()
    {
        var rewards = MenuKit.BeginMenuScene();
        var camera = TitleBackdrop.Build();
        var canvas = Canvases.New();
        var menu = canvas.Add(new MainMenu { abilitiesSOArray = PowerCatalogue.All });

        var title = new TitleScreen(canvas, menu);
        ModeScreen.Build(canvas, menu);
        SquadScreens.Build(canvas, menu);
        title.Player.Avatar = ProfileScreen.Build(canvas, title.Player);
        title.Player.Spiner = WheelScreen.Build(canvas, camera);
        title.Player.Dailyreward = DailyRewardScreen.Build(canvas);
        // The panels are handed over as they are now, so this must follow the builders that make
        // them; ModePanel, for one, is set in ModeScreen.Build.
        title.GiveWayTo(menu.ModePanel, menu.countrySelectionPanel, menu.captainSelectionPanel, title.Player.Avatar,
            title.Player.Spiner);
        // The captain's panel is left out here, so the camera stays on the juggling captain while
        // he is being chosen.
        TitleBackdrop.LookAwayFor(camera, menu.ModePanel, menu.countrySelectionPanel, title.Player.Avatar, title.Player.Spiner);

        PowerStore.Build(canvas, title.Powers);
        menu.Setting_Panel = canvas.SettingsDialog(menu.OFF_Setting_Panel, MainMenu.SettingsOutClip);
        menu.Store_Panel = canvas.StoreDialog(menu.OFF_Store_Panel);
        menu.Quit_Panel = TitleDialogs.Quit(canvas, menu);
        rewards.rewardpanel = TitleDialogs.FreeCoins(canvas, menu, title.FreeCoins);
        TitleDialogs.Rating(canvas, menu, title.Rate);
        TitleDialogs.Privacy(canvas, menu, title.Privacy);

        // The overlays take their lengths from MainMenu's constants, so a change of timing belongs
        // there.
        menu.LoadingPlay = canvas.LoadingScreen(Guide.Menu, MainMenu.OverlaySeconds, "Guide").Hidden().Object;
        menu.LoadingScreenshow = canvas.LoadingScreen(Guide.Training, MainMenu.TrainingOverlaySeconds).Hidden().Object;
        menu.LoadingMode = canvas.LoadingScreen(SquadScreens.CallUp, MainMenu.OverlaySeconds, "Call-up").Hidden().Object;
        TitleDialogs.SetAside(canvas);
    }
}
