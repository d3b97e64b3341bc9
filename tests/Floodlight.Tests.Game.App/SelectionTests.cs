/*
 * Drives the screens between the main menu and a match: the level grids, the draw of two teams,
 * the stadium purchase and the hand-over to a match scene. The grid tests put counters in storage
 * first, open a grid through the inherited helpers, tap controls by their visible names, then
 * compare preferences and static menu state with the expected numbers. Two tests leave the
 * inherited game aside: one launches a driver for each seed, the other builds a bare stage so that
 * it can time the change of scene.
 */
using Floodlight.Content;
using Floodlight.Content.App.Selection;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Selection;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Checks;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.App;

public sealed class SelectionTests : MenuTest
{
    /// <summary>
    /// A null offer means that no Unlock control is shown. The stored career counter may exceed the
    /// grid: 11 still gives 10 open levels and no offer. The two penalty counters count
    /// differently, as UnlockPenalityAd=3 opens 4 levels while completedPenaltyLevels=6 opens 6.
    /// </summary>
    [Theory]
    [InlineData("Career", "", 1, 2)]
    [InlineData("Career", "Unlocked_Levels_Of_Panel1=8", 8, 9)]
    [InlineData("Career", "Unlocked_Levels_Of_Panel1=9", 9, null)]
    [InlineData("Career", "Unlocked_Levels_Of_Panel1=11", 10, null)]
    [InlineData("training", "Unlocked_Levels_Of_Training_Mode=4", 4, 5)]
    [InlineData("training", "Unlocked_Levels_Of_Training_Mode=5", 5, null)]
    [InlineData("penalty", "", 2, 3)]
    [InlineData("penalty", "UnlockPenalityAd=3", 4, 5)]
    [InlineData("penalty", "completedPenaltyLevels=6", 6, 7)]
    public void CountersOpenLevelsAndAnAdOpensTheNext(string mode, string stored, int open, int? offered)
    {
        Store(stored);
        OpenGrid(mode);
        Assert.Equal(open, OpenLevels());
        var offers = Game.Controls.Select(control => control.Name).Where(name => name.StartsWith("Unlock", StringComparison.Ordinal));
        // Comparing the whole sequence also fails when a second level is offered alongside the
        // right one.
        Assert.Equal(offered is null ? [] : [$"Unlock Level {offered}"], offers);
        if (offered is null) return;

        Tap($"Unlock Level {offered}");
        Game.Wait(AdSeconds);
        // The level count must reach the number that stood on the button, so 8 open levels become
        // 9. The one training row that gets this far goes from 4 to 5, and that opens the quick
        // match.
        Expect.All(OpenLevels().Is(offered), MainMenu.IsQuickMatchOpen.Is(mode == "training"));
    }

    [Fact]
    public void AShootOutLevelWonOpensTheNextOneHoweverOftenItIsWon()
    {
        var shootOut = new PenaltySuite();
        // Winning level 1 three times must leave 2 levels open; only the win on level 2 raises the
        // count to 3.
        foreach (var (level, open) in (ValueTuple<string, int>[])[("1", 2), ("1", 2), ("1", 2), ("2", 3)])
        {
            shootOut.Open(Game, level);
            Assert.NotNull(shootOut.PlayToResult(Game, Skill.Skilled));
            Game.Until(() => Game.CanTap("Next") || Game.CanTap("Collect"), "the result");
            OpenGrid(ModeWords.Penalty);
            Assert.Equal(open, OpenLevels());
        }
    }

    /// <summary>
    /// Training stores the number on the button, while penalties store one less, so Level 2 becomes
    /// 1. With no level tapped, training plays the newest of its 7 open levels, but penalties start
    /// at 0 even though 5 was stored.
    /// </summary>
    [Theory]
    [InlineData("training", "Level 3 > Play", "selectedLevel", 3)]
    [InlineData("training", "Play", "selectedLevel", 7)]
    [InlineData("penalty", "Level 2 > Play", "penaltyLevels", 1)]
    [InlineData("penalty", "Play", "penaltyLevels", 0)]
    public void TheLevelOnTheButtonIsTheLevelHandedToPlay(string mode, string road, string key, int stored)
    {
        Store("Unlocked_Levels_Of_Training_Mode=7 penaltyLevels=5");
        OpenGrid(mode);
        Tap(road);
        Expect.All(Prefs.GetInt(key).Is(stored), MainMenu.Selected_Level_No.Is(stored));
    }

    [Fact]
    public void TheTwoSidesAreNeverTheSameTeam()
    {
        string[] choices = ["Next your team", "Previous opponent", "Change team > Spain > Confirm", "Change team > Germany > Back"];
        for (var seed = 0; seed < 12; seed++)
        {
            using var game = new Driver(new Setup { Scene = SceneNames.TeamSelection, Seed = seed });
            game.Until(() => game.CanTap("Next"), "the draw");
            for (var turn = 0; turn < 8; turn++)
            {
                // Checked before each turn, so the first pass covers the draw itself.
                Assert.NotEqual(Prefs.GetString("Local"), Prefs.GetString("Visit"));
                foreach (var control in Dice.Pick(choices).Split(" > ")) game.Tap(control);
            }

            var teams = Scene.Find<Team_Selection>()!;
            Expect.All(
                teams.Your_Team_Icon.Sprite!.Name.Is(Prefs.GetString("Local")),
                teams.Opponent_Team_Image.Sprite!.Name.Is(Prefs.GetString("Visit")));
        }
    }

    /// <summary>
    /// The price is 1000: with 999 coins the purchase changes nothing, with 1000 it empties the
    /// wallet and selects stadium 2, and the free road selects it with the 999 coins untouched.
    /// </summary>
    [Theory]
    [InlineData(999, "", 999, 0)]
    [InlineData(1000, "", 0, 2)]
    [InlineData(999, " > Open for free", 999, 2)]
    public void AStadiumCostsItsPriceOrAnAd(int coins, string then, int left, int selected)
    {
        Game.Restart(SceneNames.TeamSelection);
        Store($"Total_Coins={coins}");
        Tap($"Next > Crown Arena > Buy Crown Arena{then}");
        Game.Wait(AdSeconds);
        Expect.All(
            Wallet.Coins.Is(left),
            Prefs.GetInt("Selected_Stadium").Is(selected),
            Prefs.GetFlag("Stadium2").Is(selected == 2));
    }

    /// <summary>
    /// The seconds run from the press of the stadium's Next to the change of scene. For 12.2 the
    /// old scene must still be there at 12.0 and the new one at 12.4.
    /// </summary>
    [Theory]
    [InlineData("Career", 1, 17.8f, SceneNames.TutorialMatch)]
    [InlineData("Career", 2, 12.2f, SceneNames.TutorialMatch)]
    [InlineData("Career", 3, 12.2f, SceneNames.ArcadeMatch)]
    [InlineData("quick", 0, 17, SceneNames.ArcadeMatch)]
    [InlineData("quick", 2, 12.5f, SceneNames.ArcadeMatch)]
    public void OnlyTheCareerOpensTheTutorial(string mode, int level, float seconds, string scene)
    {
        // An empty builder stands in for the match, so only the set-up scene really runs.
        using var stage = new Stage(
            SceneList.Catalogue with { Scenes = [new(SceneNames.TeamSelection, MatchSetUpScene.Build), new(scene, () => { })] });
        (ModeWords.Current, MainMenu.Selected_Level_No) = (mode, level);
        stage.Wait(4);
        Scene.Find<Team_Selection>()!.TeamSelection_Next_Button_Pressed();
        Scene.Find<Stadium_Selection>()!.Next_Button_Pressed();

        stage.Wait(seconds - 0.2f);
        Assert.Equal(SceneNames.TeamSelection, Scene.Name);
        stage.Wait(0.4f);
        // Levels 1 and 2 both open the tutorial, but only level 2 sets the flag.
        Expect.All(Scene.Name.Is(scene), Prefs.GetFlag("CheckTutLevel").Is(mode == "Career" && level == 2));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryGridAndPickerFitsTheWindowAndLeadsBack(int width, int height)
    {
        foreach (var mode in (string[])[ModeWords.Career, ModeWords.Training, ModeWords.Penalty])
        {
            OpenGrid(mode);
            // Resized after the grid has opened, so the layout has to follow a change of window
            // and not just its first size.
            Game.World.Display.Size = new(width, height);
            Game.Wait(1);
            Assert.Empty(InterfaceCheck.Faults(Game.World));
            Tap("Back");
            Game.UntilScene(SceneNames.MainMenu);
        }

        Game.Restart(SceneNames.TeamSelection);
        Game.World.Display.Size = new(width, height);
        // The order matters, as each road starts where the last one ended: the picker is opened,
        // closed again on the way to the stadiums, and then left by Back.
        foreach (var road in (string[])["Next your team", "Change team", "Back > Next", "Back"])
        {
            Tap(road);
            Game.Wait(1);
            Assert.Empty(InterfaceCheck.Faults(Game.World));
        }

        // The next Back has to land on the team page, so wait until one of that page's own
        // controls can be tapped.
        Game.Until(() => Game.CanTap("Change team"), "the stadium's way back");
        Tap("Back");
        Game.UntilScene(SceneNames.MainMenu);
    }

    /// <summary>
    /// An offer such as "Unlock Level 9" does not start with "Level " and is left out. The nullable
    /// type lets the count be compared with a nullable offer.
    /// </summary>
    int? OpenLevels() => Game.Controls.Count(control => control.Name.StartsWith("Level ", StringComparison.Ordinal) && control.CanTap);
}
