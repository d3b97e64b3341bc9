/*
 * Leads to the main menu through HandOver, which OnEnabled runs at once if consent is stored and
 * Ok_Button_Pressed runs otherwise. HandOver shows the banner, then the app-open ad, then loads
 * the menu, 6.5 seconds of waiting in all. Without an AdsManager the ads are skipped but the waits
 * remain.
 */
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.App.Boot;

/// <summary>Asks once for consent, shows the opening ads and hands over to the main menu. Waits in real time.</summary>
public sealed class Splash_Screen : Component
{
    public const float SecondsBeforeAd = 5;
    public const float SecondsAfterAd = 1.5f;

    public required SceneObject Privacy_Screen, Loading_screen;

    /// <summary>Every launch begins by day and at full volume.</summary>
    public static void ApplyLaunchDefaults()
    {
        WeatherChoice.Choose(PrefKeys.Day);
        Prefs.SetFloat(PrefKeys.Sound, 1);
        Prefs.SetFloat(PrefKeys.Music, 1);
    }

    public void Ok_Button_Pressed()
    {
        interactivesound.instance?.Click();
        // Stored before the hand-over begins, so closing the game during the ads does not bring
        // the consent screen back.
        Prefs.SetFlag(PrefKeys.SplashConsent);
        Run(HandOver());
    }

    protected override void OnEnabled()
    {
        if (Prefs.GetFlag(PrefKeys.SplashConsent)) Run(HandOver());
        else (Privacy_Screen.Active, Loading_screen.Active) = (true, false);
    }

    protected override void OnStarted() => ApplyLaunchDefaults();

    IEnumerable<Wait> HandOver()
    {
        (Privacy_Screen.Active, Loading_screen.Active) = (false, true);
        AdsManager.Instance?.ShowBanner();
        yield return Wait.RealSeconds(SecondsBeforeAd);
        AdsManager.Instance?.StartAppOpen();
        yield return Wait.RealSeconds(SecondsAfterAd);
        Scene.Load(SceneNames.MainMenu);
    }
}
