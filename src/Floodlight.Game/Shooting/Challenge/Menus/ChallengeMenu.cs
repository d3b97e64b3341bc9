using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Challenge.Menus;

/// <summary>The first screen of the challenges: the stadium set or the futsal set, or back to the main menu.</summary>
public sealed class ChallengeMenu : Component
{
    public void PlayStadium() => Choose(ChallengeRules.Stadium);

    public void PlayFutsal() => Choose(ChallengeRules.Futsal);

    public void Back()
    {
        interactivesound.instance?.BackSound();
        mainsoundss.ins?.soundon = true;
        Scene.Load(SceneNames.MainMenu);
    }

    static void Choose(int gameType)
    {
        soundsManager.instance?.playRandomSound(soundsManager.instance.btnsound);
        save_data.instance.GameType = gameType;
        Scene.Load(SceneNames.ChallengeKickers);
    }
}
