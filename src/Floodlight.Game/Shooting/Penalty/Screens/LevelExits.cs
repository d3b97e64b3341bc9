using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Screens;

/// <summary>The ways out of a level that several screens offer; each reports itself under the given event ending.</summary>
static class LevelExits
{
    public static void Home(string ending)
    {
        Scene.Load(SceneNames.MainMenu);
        AdsManager.Instance?.ShowInterstitialAd();
        LevelEvents.Send(ending);
    }

    public static void Retry(string ending)
    {
        Scene.Reload();
        LevelEvents.Send(ending);
    }
}
