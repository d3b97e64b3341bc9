/*
 * Walks the main menu as a player would: consent, the mode carousel, locked modes, panels and
 * Escape. Tests set stored values first where they matter, follow a road of control names with
 * Tap, and then look at the scene, the stored values or the screen. The last test fills the store
 * with values out of range and expects the screens to work regardless.
 */
using System.Numerics;
using Floodlight.Content;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Checks;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.App;

public sealed class MainMenuTests : MenuTest
{
    /// <summary>
    /// Two presses turn the carousel from its first page to the one that offers Quick match and
    /// Career.
    /// </summary>
    const string LockedModes = "Play > Next modes > Next modes";

    [Fact]
    public void ConsentIsAskedOnceAndEachLaunchBeginsByDayWithItsCoins()
    {
        Game.Restart();
        Game.UntilScene(SceneNames.Splash);
        Game.Wait(20);
        // Leaves the game in night mode with the gift claimed but not collected, so the next
        // launch shows whether the coins were saved at the claim.
        Tap("Accept > Night > Daily gift > Claim");

        Game.Restart();
        // Nobody taps Accept this time, so the menu can be reached within twelve seconds only if
        // consent is not asked again. The 1000 is the first gift.
        Game.UntilScene(SceneNames.MainMenu, seconds: 12);
        Game.UntilVisible("1000");
        Expect.All(Prefs.GetInt("day").Is(1), Prefs.GetInt("night").Is(0));
    }

    /// <summary>
    /// An expected text ending in "locked" is a notice on the menu; otherwise it is the scene to
    /// reach. Career needs both completion flags, or warningpanel2 alone in their place, while
    /// Quick match needs just the training flag.
    /// </summary>
    [Theory]
    [InlineData("", "Quick match", "Quick match locked")]
    [InlineData("IsTrainingModeCompleted=1", "Quick match > Play", SceneNames.TeamSelection)]
    [InlineData("", "Quick match > Open now > Play", SceneNames.TeamSelection)]
    [InlineData("IsTrainingModeCompleted=1", "Career", "Career locked")]
    [InlineData("IsPenalyLevelCompleted=1", "Career", "Career locked")]
    [InlineData("IsTrainingModeCompleted=1 IsPenalyLevelCompleted=1", "Career", SceneNames.LevelGrids)]
    [InlineData("IsTrainingModeCompleted=1 warningpanel2=1", "Career", SceneNames.LevelGrids)]
    [InlineData("", "Career > Try it once", SceneNames.LevelGrids)]
    public void GatesLeadOnOrSayWhatOpensThem(string stored, string road, string expected)
    {
        Store(stored);
        Tap($"{LockedModes} > {road}");
        // Open now and Try it once lead on after an ad, so the wait covers it; the other roads
        // merely sit it out.
        Game.Wait(AdSeconds);

        if (expected.EndsWith("locked", StringComparison.Ordinal)) Assert.True(Scene.Name == SceneNames.MainMenu && Game.IsVisible(expected));
        else Expect.All(Scene.Name.Is(expected), ModeWords.Current.Is(road.StartsWith("Career", StringComparison.Ordinal) ? "Career" : "quick"));
    }

    [Fact]
    public void TrainingChosenAfterOtherModesOpensItsOwnGridAndBackReturnsToTheModes()
    {
        // Visiting Penalties leaves is_penalty_mode set, and choosing Training does not clear it.
        // With both flags true, the grid must still be the training one.
        Tap($"{LockedModes} > Quick match > Close > Previous modes > Previous modes > Penalties > Close > Training > Play");
        Game.UntilVisible("Five tasks");
        Assert.True(MainMenu.is_Training_Mode && MainMenu.is_penalty_mode);

        Tap("Back");
        Game.UntilVisible("Choose a mode");
    }

    /// <summary>
    /// Travel is a share of the screen width. A swipe of 0.05 is too short, 0.3 to the left turns
    /// to page 2, and 0.3 to the right has no earlier page to reach.
    /// </summary>
    [Theory]
    [InlineData(-0.05f, 1)]
    [InlineData(-0.3f, 2)]
    [InlineData(0.3f, 1)]
    public void OnlyALongSwipeWithSomewhereToGoTurnsTheCarousel(float travel, int page)
    {
        Tap("Play");
        Game.Wait(1);
        Game.Swipe(Screen.Size / 2, Screen.Size * new Vector2(0.5f + travel, 0.5f), 0.2f);
        Assert.Equal(page, Scene.Find<SwipeController>()!.CurrentMode);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryPanelFitsTheWindowAndEscapeLeavesIt(int width, int height)
    {
        Game.World.Display.Size = new(width, height);
        string[] roads =
        [
            "Play", "Play > Training", "Play > Penalties", "Profile", "Daily gift", "Lucky spin", "Powers", "Free coins", "Get coins",
            "My captain", "My captain > Change country", "Settings", "Quit", "Rate", "Privacy",
        ];
        foreach (var road in roads)
        {
            Tap(road);
            Game.Wait(3);
            Assert.Empty(InterfaceCheck.Faults(Game.World));
            // One Escape for each step of the road, so "Play > Training" takes two; Profile must
            // then be tappable again, as on the bare menu.
            foreach (var _ in road.Split('>'))
            {
                Game.Press(Key.Escape);
                Game.Wait(1);
            }

            Assert.True(Game.CanTap("Profile"), road);
        }
    }

    [Fact]
    public void NonsenseInTheStoreGivesDefaultScreens()
    {
        foreach (var scene in SceneList.Catalogue.Names.Take(5))
        {
            // Written anew for each scene, since the scene before may have changed the values.
            // They include negative numbers, indexes far too high, int.MaxValue, an integer under
            // name, which is otherwise read as text, and strings that are no date.
            Store("avatar=99 flag=-1 greetings=99 selectedCaptain=6 selectedCountry=23 Selected_Stadium=9 RewardDay=-3 Privacy=7 Music=5");
            Store("Unlocked_Levels_Of_Panel1=-2 Unlocked_Levels_Of_Training_Mode=2147483647 UnlockPenalityAd=500 name=3");
            foreach (var key in (string[])["modee", "Local", "Visit", "SavedDate", "SavedDates"]) Prefs.SetString(key, "../?");

            Game.Restart(scene);
            Assert.Empty(new SceneCheck(Game).Run());
        }

        Game.Restart(SceneNames.MainMenu);
        // Walks on through the menu with the same store; a screen that failed to open would break
        // the road.
        Tap("Profile > Back > My captain > Change country > Back > Done > Daily gift > Claim > Collect > Lucky spin > Spin");
    }
}
