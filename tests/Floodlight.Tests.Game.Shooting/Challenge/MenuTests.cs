/*
 * Drives the challenge menus by tapping controls by name, covering the ball shop, the kicker shop
 * and the level list. Each test opens its own Driver on the scene it needs and waits a second
 * before the first tap. Coins and open levels are read from the saved data, and a video's reward
 * arrives late, so it is awaited.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Challenge;
using Floodlight.Game.Shooting.Challenge.Menus;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Driving;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.Shooting.Challenge;

public sealed class MenuTests
{
    [Fact]
    public void ABallBoughtWithExactlyItsPriceLeavesNoCoinsAndLetsThePlayerGoOn()
    {
        using var game = new Driver(new Setup { Scene = SceneNames.ChallengeKickers });
        // Exactly the price of Winter, so the purchase must succeed at the limit and leave 0.
        save_data.instance.Coins = 600;
        game.Wait(1);
        var shop = FootballSelection.Instance!;
        Assert.Equal([true, false, false, false, false], Enumerable.Range(0, 5).Select(shop.IsOwned));

        game.Tap("Winter");
        // A ball can be selected before it is bought, but the way on stays shut until it is owned.
        Assert.False(game.CanTap("Next"));
        game.Tap("Buy");
        Expect.All(save_data.instance.Coins.Is(0), shop.IsOwned(2).Is(true), game.CanTap("Next").Is(true));

        game.Tap("Blaze");
        game.Tap("Buy");
        Expect.All(save_data.instance.Coins.Is(0), shop.IsOwned(3).Is(false));
        game.UntilVisible("Not enough coins: win levels or watch a video for more");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 1280)]
    public void TheKickerArrowsStandEitherSideOfTheKickerEachInItsOwnPlace(int width, int height)
    {
        using var game = new Driver(new Setup { Scene = SceneNames.ChallengeKickers, Size = new(width, height) });
        game.Wait(1);
        game.Tap("Next");
        game.UntilVisible("Choose your kicker");
        var shop = Player_Selction.instance!;
        // Collects the middle X of each arrow from kicker to kicker, to compare once the row has
        // been walked through.
        Dictionary<string, List<float>> places = new() { ["Previous kicker"] = [], ["Next kicker"] = [] };
        for (var kicker = 0; kicker < shop.Players.Length; kicker++)
        {
            // The first kicker is already on show, so tapping starts with the second.
            if (kicker > 0) game.Tap("Next kicker");
            game.Wait(0.5f);
            var middle = Camera.Main!.DrawnToScreen(shop.Players[kicker].PlayerObject.Position).X;
            foreach (var arrow in game.Controls.Where(control => control.CanTap && places.ContainsKey(control.Name)))
            {
                places[arrow.Name].Add(arrow.Area.Centre.X);
                Assert.True(arrow.Name == "Next kicker" ? arrow.Area.Min.X > middle : arrow.Area.Max.X < middle, arrow.Name);
            }
        }

        // An arrow that was never tappable leaves an empty list, on which Max throws, so this also
        // proves both were seen.
        foreach (var (arrow, xs) in places)
            Assert.InRange(xs.Max() - xs.Min(), 0, 8); // the menu camera drifts a little
        for (var kicker = shop.Players.Length - 1; kicker > 0; kicker--)
        {
            game.Tap("Previous kicker");
            Assert.Equal(kicker - 1, shop.current);
        }
    }

    [Fact]
    public void NotEnoughCoinsStaysLongEnoughToReadInBothShops()
    {
        using var game = new Driver(new Setup { Scene = SceneNames.ChallengeKickers });
        game.Wait(1);
        foreach (var (item, notice) in (ReadOnlySpan<(string, string)>)[("Winter", "Not enough coins: win levels or watch a video for more"),
            ("Next kicker", "Not enough coins for this kicker")])
        {
            game.Tap(item);
            game.Tap("Buy");
            // Half a second before its time runs out the notice must still show; a second later,
            // half a second past it, the notice must be gone.
            game.Wait(ShopNotice.Seconds - 0.5f);
            Assert.True(game.IsVisible(notice), notice);
            game.Wait(1);
            Assert.False(game.IsVisible(notice), notice);
            // Winter was not bought and would block Next, so the choice goes back to Classic to
            // reach the kicker shop.
            if (item == "Winter") game.Tap("Classic");
            if (item == "Winter") game.Tap("Next");
        }
    }

    [Fact]
    public void OnlyOpenLevelsPlayAndAWatchedVideoOpensTheNextOne()
    {
        using var game = new Driver(new Setup { Scene = SceneNames.ChallengeLevels });
        game.Wait(1);
        game.Tap("Shooting");
        game.Wait(1);
        Expect.All(game.CanTap("Level 1").Is(true), game.CanTap("Level 2").Is(false));

        var open = ChallengeKeys.LevelsOpen(ChallengeRules.Shooting, ChallengeRules.Stadium);
        game.Tap("Unlock level");
        // The stored number is 0 while only level 1 is open, and becomes 1 with level 2 once the
        // video has paid out.
        Assert.Equal(0, Prefs.GetInt(open));
        game.Until(() => Prefs.GetInt(open) == 1, "the video's reward", 15);
        game.Until(() => game.CanTap("Level 2"), "level 2 to open");

        game.Tap("Level 2");
        game.UntilScene(SceneNames.StadiumCutscene);
        // ShootingLevel counts from 0, so Level 2 is stored as 1.
        Expect.All(save_data.instance.ModeID.Is(1), save_data.instance.ShootingLevel.Is(1));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ALevelsCardTellsThePauseOnlyWhereTheLevelHasOne(int level, bool pauses)
    {
        using var game = new Driver(new Setup { Scene = SceneNames.ChallengeLevels });
        // Opens level 2 in advance, as the second case taps its card.
        Prefs.SetInt(ChallengeKeys.LevelsOpen(ChallengeRules.Shooting, ChallengeRules.Stadium), 1);
        game.Wait(1);
        game.Tap("Shooting");
        game.Tap($"Level {level}");

        game.UntilVisible("Shooting challenge");
        Assert.Equal(pauses, game.IsVisible("Pause"));
        game.UntilScene(SceneNames.StadiumTraining);
        game.UntilVisible("Objective");
        Assert.Equal(pauses, game.IsVisible("Pause"));
    }
}
