using Floodlight.Art.Interface;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Boot;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.App.Boot;

/// <summary>The two scenes before the main menu.</summary>
public static class BootScenes
{
    /// <summary>The logo, while the services start.</summary>
    public static void Boot()
    {
        Launch.BuildServices();
        var loader = new SceneObject("Loader").Add(new starc());
        var canvas = Canvases.New();
        canvas.Backdrop(Posters.Backdrop);
        canvas.Rays(1100, Theme.Blue).At(Anchor.Centre, 0, 40);
        canvas.GameLogo(720).At(Anchor.Centre, 0, 40).PoppingIn(delay: 0.2f);

        var progress = canvas.Column(12).At(Anchor.Bottom, 0, 88);
        progress.Caption("Switching the lights on", 20).Blinking();
        progress.Bar(Theme.Gold, width: 480).With(new TimedFill { Seconds = loader.Seconds });
    }

    /// <summary>Consent at the first launch, then the wait for the menu, while its shaders are made out of sight.</summary>
    public static void Splash()
    {
        SceneServices.Add();
        LightsCheck.Build();
        var canvas = Canvases.New();
        canvas.Backdrop(Posters.Stadium);
        var loading = canvas.LoadingScreen(Guide.Menu, Splash_Screen.SecondsBeforeAd + Splash_Screen.SecondsAfterAd).Hidden();
        loading.Child("Banner room").At(Anchor.Top, 0, 16).BannerSlot();

        // No ad stands beside the statement: the player has not yet agreed to what it says about them.
        var consent = PrivacyStatement(canvas).Hidden();
        var splash = canvas.Add(new Splash_Screen { Privacy_Screen = consent.Object, Loading_screen = loading.Object });
        consent.MainButton("Accept", Icons.Check).OnClick(splash.Ok_Button_Pressed);
    }

    /// <summary>What the game stores, and where.</summary>
    internal static Dialog PrivacyStatement(Canvas canvas)
    {
        var dialog = canvas.Dialog("Your privacy", 640);
        Point(dialog, Icons.Shield, "Nothing leaves this computer", "Floodlight sends nothing over the network and has no accounts.");
        Point(dialog, Icons.Trophy, "What is stored",
            "Your name, progress, coins and settings, and logs of what you play, your scores, the ads shown, reminders and crashes. "
            + "All of it is in the game's data folder, which you can delete at any time.");
        Point(dialog, Icons.Video, "Ads", "The only ads are the game's own cards for its modes.");
        return dialog;
    }

    static void Point(Dialog dialog, Sprite icon, string title, string text)
    {
        var row = dialog.Well(title).FillWidth().Padded(16, 12).InRow(16);
        row.Icon(icon, 36).Tinted(Theme.Sky);
        var words = row.Column(0).FillWidth().Aligned(Anchor.Left);
        words.Heading(title, 24);
        words.Paragraph(text, 17).Aligned(Anchor.Left);
    }
}
