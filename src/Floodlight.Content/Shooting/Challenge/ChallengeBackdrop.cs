using Floodlight.Art.Grounds;
using Floodlight.Content.App.Backdrops;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Props.Scrolling;
using Floodlight.Platform.Input;
using Floodlight.Platform.UI;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>The ground of the chosen set behind the challenge menus, with a spot where the menus' figures and balls stand.</summary>
static class ChallengeBackdrop
{
    public static MenuSet Build()
    {
        if (save_data.instance.GameType == 1)
        {
            var court = FutsalCourts.Build(1, PitchSize.Futsal);
            court.PutGoalAtOrigin();
            return new MenuSet(spot: new(1.2f, 0, -7), yaw: 200, eye: new(-1.4f, 1.05f, -4.3f), pitch: 1);
        }

        var stadium = Stadiums.Build(0, Weather.Day, PitchSize.Regulation);
        stadium.PutGoalAtOrigin();
        stadium.Boards.Object.Add(new AdsMover { scrollSpeed = 0.02f });
        return new MenuSet(spot: new(3, 0, -14), yaw: 200, eye: new(-1.6f, 1.05f, -4.3f), pitch: 1);
    }

    /// <summary>A page over the ground, with the challenge wallet and its free coins at its head.</summary>
    public static Page Page(Canvas canvas, string title, string outClip = "")
    {
        var page = canvas.Page(title, outClip);
        var wallet = page.Tools.CoinBar($"{save_data.instance.Coins}");
        var coins = wallet.Add(new Game.Shooting.Challenge.Menus.CoinsManager_new { coinText = wallet.Text });
        wallet.AddCoinsButton("Free coins").OnKey(Key.F).Rewarding(RewardIds.Nothing, coins.GetFreeCoins);
        return page;
    }
}
