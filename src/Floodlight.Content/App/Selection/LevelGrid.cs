using Floodlight.Art.Interface;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Selection;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.App.Selection;

/// <summary>The page of one mode's levels. A tile shows its level's number from 1, whatever number the level is stored as.</summary>
sealed class LevelGrid
{
    /// <summary>The grid keeps to its room beside the footballer: five columns, and more, narrower, rather than a fifth row.</summary>
    const int Columns = 5, MostRows = 4;

    const float Room = 856, TileWidth = 160, Gap = 14;

    readonly Level_Selection rules;
    readonly Dictionary<int, LevelTile> tiles = [];
    readonly Box column;

    /// <param name="firstStored">The number that the first level is stored as.</param>
    /// <param name="caption">The words under the number that a tile shows.</param>
    public LevelGrid(Canvas canvas, Career_Mode scene, string title, int count, int firstStored, Func<int, string> caption)
    {
        Page = canvas.MenuPage(title, scene.Open_Store_Panel, scene.Open_Setting_Panel).Hidden();
        var size = firstStored + count;
        rules = Page.Add(new Level_Selection
        {
            Level_Buttons = new Button?[size],
            Unlocked_Levels_Imgs = new SceneObject?[size],
            unlockedglow = new SceneObject?[size],
            Free_Level_Unlock = new SceneObject?[size],
            Glow_Imgs = new SceneObject?[size + 1],
        });

        column = Page.Column(20).At(Anchor.Left, 8);
        var columns = Math.Max(Columns, (count + MostRows - 1) / MostRows);
        var width = Math.Min(TileWidth, (Room - Gap * (columns - 1)) / columns);
        var grid = column.Grid(columns, Gap);
        foreach (var level in Enumerable.Range(firstStored, count))
        {
            var shown = level - firstStored + 1;
            var tile = tiles[level] = grid.LevelTile(shown, caption(shown), width, count > 2 * Columns ? 116 : 168);
            rules.Level_Buttons[level] = tile.Button.OnClick(() => rules.Select_Level(level));
            (rules.Unlocked_Levels_Imgs[level], rules.unlockedglow[level], rules.Glow_Imgs[level + 1]) =
                (tile.Locked, tile.Open, tile.Selected);
        }

        Page.Footer.MainButton("Play").OnClick(rules.CareerlevelNext);
    }

    public Page Page { get; }

    public IEnumerable<LevelTile> Tiles => tiles.Values;

    /// <summary>Gives each tile the button that opens it for an ad. The rules show it on the first locked level.</summary>
    /// <param name="record">Told the level when the ad has been watched, before the payout.</param>
    public void OfferLevels(int rewardId, Action<int>? record = null)
    {
        foreach (var (level, tile) in tiles)
        {
            var offer = tile.FreeUnlock().Rewarding(rewardId, () => record?.Invoke(level));
            offer.Object.SetParent(tile.Locked, keepWorldPose: false);
            rules.Free_Level_Unlock[level] = offer.Object;
        }
    }

    /// <summary>Says under the grid what the levels lead to.</summary>
    public void Goal(string words)
    {
        var panel = column.Surface("Trophies").FillWidth().Padded(24, 12).InRow(16);
        panel.Icon(Pictures.Trophy, 64);
        var progress = panel.Column(8).FillWidth().Aligned(Anchor.Left);
        progress.Heading(words, 26);
        progress.Bar(Theme.Gold).Following(bar => bar.FillAmount = (float)tiles.Values.Count(tile => tile.Open.Active) / tiles.Count);
        rules.Trophies_Panel = panel.Object;
    }
}
