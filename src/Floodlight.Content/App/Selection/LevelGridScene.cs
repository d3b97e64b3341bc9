/*
 * Builds a menu scene with three level grids, each on its own page, and one Career_Mode component
 * that runs them. Build makes the grids first, then hands their pages, the dialogs and the loading
 * screens to Career_Mode through its fields. Code outside then works on those fields, so the
 * position of each entry in an array matters. The static mode flags of MainMenu are read once,
 * during the build, to pick the loading screen for the way on.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.App.Backdrops;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Content.Shooting.Penalty;
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Selection;
using Floodlight.Game.App.Sound;
using Floodlight.Game.Arcade.Training;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.App.Selection;

/// <summary>The level grids of the career, the training and the penalty shoot-out; the chosen mode's is the one shown.</summary>
public static class LevelGridScene
{
    public static void Build()
    {
        var rewards = MenuKit.BeginMenuScene();
        GridBackdrop.Build();
        var canvas = Canvases.New();
        canvas.Plate("Side shade", Pictures.LeftShade).Tinted(Theme.Night.WithAlpha(0.7f)).Cover();
        var scene = canvas.Add(new Career_Mode());

        // Levels count from one and the list from zero, so level 1 reads CareerRounds.All[0].
        var career = new LevelGrid(canvas, scene, "Career", CareerRounds.All.Count, firstStored: 1, level => CareerRounds.All[level - 1]);
        var training = new LevelGrid(canvas, scene, "Training", TrainingLevelNumbers.Last, firstStored: 1, _ => "Drill");
        // The stored numbers of the penalties start at 0 where the other two grids start at 1, yet
        // PenaltyRound still takes a level that counts from one.
        var penalties = new LevelGrid(canvas, scene, "Penalties", PenaltyLevels.All.Count, firstStored: 0, PenaltyRound);
        LevelGrid[] grids = [career, training, penalties];
        // The leading null moves the panels to one-based places: career at 1, training at 2,
        // penalties at 3. A new grid must go at the end to keep these numbers.
        scene.Level_Panels = [null, .. grids.Select(grid => grid.Page.Object)];

        career.OfferLevels(RewardIds.NextLevel);
        training.OfferLevels(RewardIds.NextLevel);
        penalties.OfferLevels(RewardIds.PenaltyLevel, rewards.Unlockpenality);
        career.Goal("Win all ten matches to lift the cup");
        penalties.Goal("Win shoot-outs to earn coins and new powers");
        // Zip pairs tiles and levels by position and stops at the shorter list, so the tiles must
        // be in the order of PenaltyLevels.All.
        foreach (var (tile, level) in penalties.Tiles.Zip(PenaltyLevels.All)) ShowPrizes(tile, level);
        SeasonTab(career.Page, scene);
        training.Page.FooterLeft.Button("Five tasks", Icons.Whistle, Key.T).OnClick(SceneServices.Click, PlayTasks);

        scene.Setting_Panel = canvas.SettingsDialog(scene.Close_Setting_Panel);
        // One dialog serves both owners: the scene opens and closes it, and the reward manager
        // holds the same object.
        scene.Store_Panel = rewards.rewardpanel = canvas.StoreDialog(scene.Close_Store_Panel);
        LoadingScreens(canvas, scene, grids);
    }

    /// <summary>
    /// Level 1 is named without a look at its kicks. Level 2 reads All[1] and shows that entry's
    /// number of kicks.
    /// </summary>
    static string PenaltyRound(int level) => level == 1 ? "Tutorial" : Counted.Of(PenaltyLevels.All[level - 1].Kicks, "kick");

    static void ShowPrizes(LevelTile tile, PenaltyLevel level)
    {
        tile.Open.Get<Box>().Price($"{level.Coins}", 20).At(Anchor.TopLeft, 12, 12);
        // A level without a prize keeps only its coin price; the icons below need a power to take
        // their picture from.
        if (level.Prize is not { } power) return;

        tile.Open.Get<Box>().Icon(power.abilityImage, 56).At(Anchor.BottomRight, 10, 12);
        // The power is drawn on both faces of the tile, so the player sees what a level gives
        // before it is unlocked.
        tile.Locked.Get<Box>().Icon(power.abilityImage, 56).At(Anchor.Centre, 0, 4);
    }

    static void SeasonTab(Page page, Career_Mode scene)
    {
        var tab = page.FooterLeft.Button("Season 1", Icons.Calendar)
            .OnClick(SceneServices.Click, () => scene.Mode_Button_Pressed(Career_Mode.CareerGrid));
        // The three arrays are one-based like Level_Panels, so the only season is entry 1 in each.
        scene.Mode_Buttons = [null, tab];
        scene.Modes_Locked_Imgs = [null, tab.Icon(Icons.Lock).Tinted(Theme.Gold).Object];
        var underline = tab.Plate("Underline", null).Tinted(Theme.Gold).At(Anchor.Bottom).FillWidth().High(4);
        scene.Bottom_Lines = [null, underline.Margin(left: 4, right: 12).Object];
    }

    static void PlayTasks()
    {
        (MainMenu.Selected_Level_No, mainsoundss.ins!.soundon) = (1, false);
        // The level and the sound flag are set before the load, so that the tasks scene starts
        // with them in place.
        Scene.Load(SceneNames.TrainingTasks);
    }

    /// <summary>One overlay serves the way on and the way back, so it holds a screen for each.</summary>
    static void LoadingScreens(Canvas canvas, Career_Mode scene, LevelGrid[] grids)
    {
        // The overlay's delay is taken off the load time, which leaves the time that the training
        // and penalty screens are on show.
        const float shownSeconds = Level_Selection.LoadSeconds - Level_Selection.OverlayDelay;
        var overlay = canvas.Group("Overlay").Hidden();
        // Training is tested first, so it wins if both flags are set; with neither, the career
        // screen is used.
        var onward = MainMenu.is_Training_Mode ? overlay.LoadingScreen(Guide.Training, shownSeconds)
            : MainMenu.is_penalty_mode ? overlay.LoadingScreen(Guide.Penalty, shownSeconds)
            : overlay.LoadingScreen(Guide.Arcade, Level_Selection.CareerLoadSeconds);
        var homeward = overlay.LoadingScreen(Guide.Menu, Career_Mode.LoadSeconds).Hidden();
        // The screens are swapped before Back_Button_Pressed runs, so the overlay already holds
        // the homeward one when it appears.
        foreach (var grid in grids) grid.Page.BackButton().OnClick(onward.Hide, homeward.Show, scene.Back_Button_Pressed);

        scene.Loading_Screen = overlay.Object;
        // This screen hangs on the canvas and not in the overlay, so it can be shown while the
        // overlay stays hidden.
        scene.Loading_Screentraining = canvas.LoadingScreen(Guide.Training, shownSeconds).Hidden().Object;
    }
}
