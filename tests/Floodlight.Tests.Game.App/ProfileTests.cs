/*
 * Exercises the profile, the choice of country, the sound settings and the rate prompt through the
 * menu. The tests compare what was typed or tapped with what the store holds, and repeat an action
 * where doing it twice could spoil the result, such as reopening the profile or buying the same
 * country again.
 */
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Options;
using Floodlight.Game.App.Profile;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.App;

public sealed class ProfileTests : MenuTest
{
    /// <summary>
    /// Covers letters beyond ASCII and an emoji, a name of 500 letters cut to 16, and an empty one
    /// that falls back to the default.
    /// </summary>
    [Theory]
    [InlineData("Zoë Łukasz 😀", 1, "Zoë Łukasz 😀")]
    [InlineData("W", 500, "WWWWWWWWWWWWWWWW")]
    [InlineData("", 1, Avatar.DefaultName)]
    public void AProfileSurvivesARestartAndBeingOpenedAgain(string typed, int times, string kept)
    {
        Tap("Profile > Picture 4 > Flag of Japan > Name");
        // The field opens holding the default name, so one Backspace per letter empties it before
        // typing.
        foreach (var _ in Avatar.DefaultName) Game.Press(Key.Backspace);
        Game.Type(string.Concat(Enumerable.Repeat(typed, times)));
        Tap("Continue");

        Game.Restart(SceneNames.MainMenu);
        Game.UntilVisible(kept);
        Assert.Equal(kept, Avatar.playerName);
        Tap("Profile");
        Game.UntilVisible("Konnichiwa!");
        // Confirms the reopened panel unchanged, which must write back the same name and picture.
        // Picture 4 is stored as 3, counting from zero.
        Tap("Continue");
        Expect.All(Prefs.GetString("name").Is(kept), Prefs.GetInt("avatar").Is(3));
    }

    [Theory]
    [InlineData(499, 499, 0)]
    [InlineData(500, 0, 4)]
    [InlineData(1200, 700, 4)]
    public void ACountryIsChargedOnceAndOnlyWhenAffordable(int coins, int left, int country)
    {
        Store($"Total_Coins={coins}");
        Tap("My captain > Change country > Spain");
        var picker = Scene.Find<CountrySelection>()!;
        // Enter and the direct BuyFlag both ask for the purchase, yet the price of 500 may be
        // taken once: 1200 leaves 700, not 200. With 499 the coins and the country stay as they
        // were.
        Game.Press(Key.Enter);
        picker.BuyFlag();
        Expect.All(Wallet.Coins.Is(left), Prefs.GetInt("selectedCountry").Is(country));
    }

    [Fact]
    public void TheSoundSliderTakesTheMusicAlongButOpeningThePanelChangesNothing()
    {
        Prefs.SetFloat("Sound", 0.9f);
        Prefs.SetFloat("Music", 0.4f);
        // Switching music off and on sets it to 1, not back to 0.4, while Sound keeps its 0.9.
        Tap("Settings > Music switch > Music switch");
        Expect.All(Prefs.GetFloat("Music").Is(1), Prefs.GetFloat("Sound").Is(0.9f));

        // The tap lands in the middle of the slider, near 0.5, and the music must follow, both in
        // the store and on its own slider.
        Tap("Sound volume");
        Assert.Equal(0.5f, Prefs.GetFloat("Music"), 0.02f);
        Assert.Equal(Prefs.GetFloat("Sound"), Scene.Find<Settings>()!.Slider_Music.Value);
    }

    /// <summary>
    /// Training goes by selectedLevel and penalties by PenaltyLevel. Level 7 in training therefore
    /// asks nothing although PenaltyLevel is 3, and a stored RateUs silences the prompt at level 6.
    /// </summary>
    [Theory]
    [InlineData(true, "selectedLevel=6", true)]
    [InlineData(true, "selectedLevel=7 PenaltyLevel=3", false)]
    [InlineData(true, "selectedLevel=6 RateUs=1", false)]
    [InlineData(false, "PenaltyLevel=3", true)]
    public void TheRatePromptComesEveryThirdLevelUntilItIsAnswered(bool training, string stored, bool asks)
    {
        Game.Step();
        Store(stored);
        (MainMenu.is_Training_Mode, MainMenu.is_penalty_mode) = (training, !training);
        Assert.Equal(asks, Scene.Build(() => Canvases.New().RatePrompt()).Rateus.Active);
    }
}
