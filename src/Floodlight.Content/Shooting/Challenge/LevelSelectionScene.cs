/*
 * Builds the menu where the player picks a challenge mode and then a level. Both pages, two rows
 * of mode cards, six level grids and two loading cards are made up front, and a LevelSelection_new
 * component receives them to switch between them. Clicks go to that component by index, so the
 * order of cards, tiles and groups carries meaning.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Boot;
using Floodlight.Game.Shooting.Challenge;
using Floodlight.Game.Shooting.Challenge.Menus;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>The three modes of the chosen set, and the level grid of each; a level leads to its cut scene.</summary>
public static class LevelSelectionScene
{
    /// <summary>
    /// The position is the mode number: 0 training, 1 shooting, 2 penalties. ModeAbouts and the
    /// poster arrays must keep the same order.
    /// </summary>
    static readonly string[] ModeNames = ["Training", "Shooting", "Penalties"];

    static readonly string[] ModeAbouts =
        ["Six drills: hit the green area, clear of the hurdles", "Ten rounds of targets to break within your kicks", "Ten series against the keeper"];

    public static void Build()
    {
        MenuKit.BeginMenuScene();
        ChallengeBackdrop.Build();
        var canvas = Canvases.New();
        var modes = ChallengeBackdrop.Page(canvas, "Choose a challenge", "ModeSelection_Out").Dimmed();
        var levels = ChallengeBackdrop.Page(canvas, "Choose a level", "LevelSelection_Out").Dimmed().Hidden();
        var stadiumModes = ModeCards(modes, [Posters.Training, Posters.Targets, Posters.Penalty]);
        var futsalModes = ModeCards(modes, [Posters.Training, Posters.Targets, Posters.Futsal]);

        // Two sets of three modes make six groups. The remainder g % 3 gives the mode, so groups 0
        // and 3 are both training grids with the same count of levels.
        var groups = new SceneObject[6];
        var buttons = new LevelButton[6][];
        for (var g = 0; g < groups.Length; g++)
        {
            var count = ChallengeRules.LevelCounts[g % 3];
            var grid = levels.Grid(5, 14).At(Anchor.Centre, 0, 0).Named($"{ModeNames[g % 3]} levels").Hidden();
            groups[g] = grid.Object;
            // Tiles are made in level order, so a button's index in its group is its level number.
            buttons[g] = [.. Enumerable.Range(0, count).Select(level => Tile(grid, g % 3, level))];
        }

        var free = levels.AdButton("Unlock").Named("Unlock level").High(40).Padded(18, 0);
        free.At(Anchor.Bottom, 0, 8).FillWidth().Margin(left: 8, right: 8);
        // This card can appear before a level is chosen, so its pause hint depends on all levels;
        // the next card checks the chosen level while it is shown.
        var overlay = canvas.LoadingScreen(Guide.Challenge, 6.5f, "Modes loading").OfEveryLevel().Hidden();
        var onward = canvas.LoadingScreen(Guide.Challenge, null, "Level loading").OfTheLevelAhead().Hidden();
        onward.Add(new Loading_new { loadingBar_I = onward.Bar, executeInStart = true, autoLoadNextSceneOnComplete = true, waitTimeToLoad = 1.5f });

        var rules = canvas.Add(new LevelSelection_new
        {
            Level = buttons,
            LevelGroups = groups,
            modeSelection = modes.Object,
            levelSelection = levels.Object,
            unlockFreeBtn = free.Object,
            LoadingScreen = overlay.Object,
            LoadingScreen1 = onward.Object,
            FootballModes = stadiumModes.Object,
            FutsalModes = futsalModes.Object,
        });
        free.Rewarding(RewardIds.Nothing, rules.UnlockLevelFree);
        // Finds each card's button by its place among the row's children, so nothing else may be
        // put into a row before the cards.
        foreach (var row in (Box[])[stadiumModes, futsalModes])
            for (var mode = 0; mode < 3; mode++)
            {
                // A for loop has one variable for all its passes. Without this copy, each handler
                // would see its final value, 3.
                var chosen = mode;
                row.Object.Children[mode].Get<Button>().OnClick(() => rules.playMode(chosen));
            }

        // The handler passes the level alone, without its group, so the mode must have been set by
        // playMode beforehand. Variables of a foreach are new on each pass and need no copy.
        foreach (var group in buttons)
            foreach (var (button, level) in group.Select((button, level) => (button, level)))
                button.Button.OnClick(() => rules.Play_Level(level));
        modes.BackButton().OnClick(rules.BacktoP_S);
        levels.BackButton().OnClick(rules.BackToModesSelection);
    }

    /// <summary>
    /// Cards slide in one after another, with delays of 0, 0.05 and 0.1.
    /// </summary>
    static Box ModeCards(Page page, Sprite[] posters)
    {
        var row = page.Row(28).At(Anchor.Centre, 0, 8);
        for (var mode = 0; mode < 3; mode++)
            row.Card(ModeNames[mode], posters[mode], ModeAbouts[mode], 320, 420).SlidingIn(96, 0, delay: 0.05f * mode);
        return row;
    }

    /// <summary>
    /// The level comes in counted from 0, and the tile shows it plus one.
    /// </summary>
    static LevelButton Tile(Box grid, int mode, int level)
    {
        var tile = grid.LevelTile(level + 1, mode switch { 0 => "Drill", 1 => "Targets", _ => "Series" }, 176, 128);
        return new(tile.Button, tile.Open, tile.Locked);
    }
}
