using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Challenge;
using Floodlight.Game.Shooting.Challenge.Menus;
using Floodlight.Platform.Scenes;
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
        save_data.instance.Coins = 600;
        game.Wait(1);
        var shop = FootballSelection.Instance!;
        Assert.Equal([true, false, false, false, false], Enumerable.Range(0, 5).Select(shop.IsOwned));

        game.Tap("Winter");
        Assert.False(game.CanTap("Next"));
        game.Tap("Buy");
        Expect.All(save_data.instance.Coins.Is(0), shop.IsOwned(2).Is(true), game.CanTap("Next").Is(true));

        game.Tap("Blaze");
        game.Tap("Buy");
        Expect.All(save_data.instance.Coins.Is(0), shop.IsOwned(3).Is(false));
        game.UntilVisible("Not enough coins: win levels or watch a video for more");
    }

    [Fact]
    public void EachShopPageStandsOnlyItsOwnOnTheGroundAndTheCardsOnTheWayPromiseNoPause()
    {
        using var game = new Driver(new Setup { Scene = SceneNames.ChallengeKickers });
        game.Wait(1);
        var (ball, kicker) = (Scene.Find("Ball stand")!, Scene.Find<Player_Selction>(inactiveToo: true)!.Players[0].PlayerObject);
        Assert.Equal((true, false), (ball.IsActiveInHierarchy, kicker.IsActiveInHierarchy));

        game.Tap("Next");
        game.Until(() => game.CanTap("Play"), "the kicker page");
        Assert.Equal((false, true), (ball.IsActiveInHierarchy, kicker.IsActiveInHierarchy));

        game.Tap("Back");
        game.UntilVisible("Shooting challenge");
        Assert.False(game.IsVisible("Pause"));
        game.Until(() => game.CanTap("Next"), "the ball page", 15);
        Assert.Equal((true, false), (ball.IsActiveInHierarchy, kicker.IsActiveInHierarchy));

        game.Tap("Next");
        game.Tap("Play");
        game.UntilVisible("Shooting challenge");
        Assert.False(game.IsVisible("Pause"));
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
        Assert.Equal(0, Prefs.GetInt(open));
        game.Until(() => Prefs.GetInt(open) == 1, "the video's reward", 15);
        game.Until(() => game.CanTap("Level 2"), "level 2 to open");

        game.Tap("Level 2");
        game.UntilScene(SceneNames.StadiumCutscene);
        Expect.All(save_data.instance.ModeID.Is(1), save_data.instance.ShootingLevel.Is(1));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ALevelsCardTellsThePauseOnlyWhereTheLevelHasOne(int level, bool pauses)
    {
        using var game = new Driver(new Setup { Scene = SceneNames.ChallengeLevels });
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
