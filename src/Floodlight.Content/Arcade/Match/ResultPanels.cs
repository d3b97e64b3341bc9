using Floodlight.Art.Interface;
using Floodlight.Art.Sounds;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Results;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Hud;
using Floodlight.Platform.Input;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.Arcade.Match;

/// <summary>The pause and result panels of the three arcade scenes, and the buttons that lead on from them.</summary>
sealed class ResultPanels
{
    const float DialogWidth = 640;

    readonly Canvas canvas;
    readonly TimerAd_ForcedAd? timer;

    public ResultPanels(Canvas canvas, TimerAd_ForcedAd? timer, Guide guide)
    {
        (this.canvas, this.timer) = (canvas, timer);
        var wait = MainMenu.is_Training_Mode ? buttonmanager1.NextTaskSeconds : buttonmanager1.NextMatchSeconds;
        var loading = Canvases.New("Loading canvas", order: 1).LoadingScreen(guide, wait).Hidden();
        Buttons = canvas.Add(new buttonmanager1 { Loading_Screen = loading.Object });
    }

    public buttonmanager1 Buttons { get; }

    /// <summary>Off in the tutorial, where Restart would open a full match.</summary>
    public bool OffersRestart { get; init; } = true;

    /// <summary>The footballers stay on the pitch, since hiding them would cut short a kick or a keeper's throw.</summary>
    public void Pause(CoreGame match)
    {
        var dialog = Holding(canvas.Dialog("Paused", DialogWidth));
        var pause = canvas.Add(new PauseScript { pausemenu = dialog.Object, Control_Input = match.Control_Input });
        dialog.VolumeSettings();
        dialog.MainButton("Resume", Key.Escape).OnClick(pause.pause);
        var actions = dialog.Actions();
        Restart(actions, Buttons.pauseRestart);
        Home(actions, Buttons.Home_Button_Pressed, Key.None);
    }

    public Dialog Result(string title, Tone tone)
    {
        var dialog = Holding(canvas.ResultDialog(title, tone));
        if (tone == Tone.Success) return dialog;

        SceneServices.Speaker(dialog.Object, InterfaceSounds.Lose, playsWhenShown: true);
        dialog.With(new faill());
        return ModeWords.Current == ModeWords.Quick ? dialog.With(new Interstitial()) : dialog;
    }

    public Dialog Holding(Dialog dialog) => (timer is null ? dialog : dialog.Holding(timer)).Hidden();

    public void Next(Dialog dialog)
    {
        var actions = dialog.Actions();
        Home(actions, Buttons.Home_Button_Pressed);
        Restart(actions, Buttons.cmpleteRestart);
        actions.MainButton("Next", Icons.Next).OnClick(Buttons.Next_Button_Pressed);
    }

    public void Again(Dialog dialog, string label, Action report, Action? home = null)
    {
        var actions = dialog.Actions();
        Home(actions, home ?? Buttons.Home_Button_Pressed);
        actions.MainButton(label, Icons.Retry).OnClick(Buttons.Restart_Button_Pressed, report);
    }

    /// <summary>A button that opens the bonus bar over the result, once a result.</summary>
    public void Bonus(Dialog dialog)
    {
        var bar = canvas.MultiplierBar();
        bar.Object.Active = false;
        var open = dialog.Button("Bonus coins", Icons.Gift, tone: Tone.Success).Named("Bonus");
        open.OnClick(SceneServices.Click, () => (open.Object.Active, bar.Object.Active) = (false, true));
    }

    public void TryAgain(Dialog dialog) => Again(dialog, "Try again", Buttons.failRestart, Buttons.Home_Button_Pressed_fail);

    /// <summary>Esc leads home from a result, as in the other modes; in the pause it belongs to Resume.</summary>
    static void Home(Element actions, Action leave, Key key = Key.Escape) => actions.Button("Home", Icons.Home, key).OnClick(leave);

    void Restart(Element actions, Action report)
    {
        if (OffersRestart) actions.Button("Restart", Icons.Retry).OnClick(Buttons.Restart_Button_Pressed, report);
    }
}
