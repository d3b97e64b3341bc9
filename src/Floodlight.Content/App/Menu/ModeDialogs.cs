/*
 * Builds the four dialogs that can follow a tap on a mode card, and stores them in the menu's
 * fields so that the menu's own handlers can open them. Training and penalties share one briefing,
 * which picks its title and contents by MainMenu.is_Training_Mode; the quick match has its own,
 * and the two locks offer a rewarded ad as a way in. All four close through Closable, which brings
 * back the footer of the mode page.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Content.App.Menu;

/// <summary>What follows the choice of a mode: a briefing with its Play button, or what it takes to open the mode.</summary>
static class ModeDialogs
{
    /// <summary>Seconds; the training choice takes a tenth to be recorded.</summary>
    const float ChoiceWait = 0.12f;

    public static void Build(Canvas canvas, MainMenu menu)
    {
        var chosen = canvas.Dialog("", 720).Named("Briefing").Hidden();
        // The title is read as the dialog is shown, so the mode has to be settled before it is
        // made active.
        chosen.WhenShown(() => chosen.Title.Value = MainMenu.is_Training_Mode ? "Training" : "Penalties");
        Briefing(chosen, Guide.Training).ShownWhile(() => MainMenu.is_Training_Mode);
        Briefing(chosen, Guide.Penalty).ShownWhile(() => !MainMenu.is_Training_Mode);
        menu.ChallangePlaybtn = chosen.MainButton("Play").OnClick(menu.careerscene).Object;
        menu.ChallangeModePenal = Closable(chosen, menu);

        var quick = canvas.Dialog("Quick match", 720).Hidden();
        Briefing(quick, Guide.Arcade);
        quick.MainButton("Play").OnClick(menu.NextPanelSound, menu.Mode_Play);
        menu.quickon = Closable(quick, menu);

        menu.Warning_Panel = QuickMatchLock(canvas, menu);
        menu.Warning_Panel2 = CareerLock(canvas, menu);
    }

    public static void ChooseTraining(MainMenu menu)
    {
        menu.Training_Mode_Button_Pressed();
        // Opened at once, the briefing could still take its title from the mode chosen before.
        menu.After(ChoiceWait, () => menu.ChallangeModePenal.Active = true);
    }

    public static void ChoosePenalties(MainMenu menu)
    {
        menu.penalty_Mode();
        menu.ChallangeModePenal.Active = true;
    }

    static Box Briefing(Dialog dialog, Guide guide)
    {
        var briefing = dialog.Column(12).Named(guide.Title).FillWidth();
        // A long list of hints gets a lower picture and wider rows: seven hints give a height of
        // 196 and rows of 3, 3 and 1, while four give 248 and two rows of 2.
        briefing.Child("Picture", new Image { Sprite = guide.Picture, Fit = ImageFit.Crop, CornerRadius = 12 }).FillWidth()
            .High(guide.Hints.Length > 6 ? 196 : 248);
        briefing.Paragraph(guide.Tip).Tinted(Color.White);
        foreach (var hints in guide.Hints.Chunk(guide.Hints.Length > 4 ? 3 : 2)) briefing.Hints(hints).Margin(bottom: -6);
        return briefing;
    }

    static SceneObject QuickMatchLock(Canvas canvas, MainMenu menu)
    {
        var dialog = canvas.Dialog("Quick match locked", 600, emblem: Icons.Lock).Hidden();
        dialog.Paragraph("Finish the five tasks or the twenty drills in Training, or open quick matches now with a short ad.");
        // The click asks for the reward and Hide runs when it is earned. Closing the dialog
        // instead cancels the request under the same mode word, so the two words must match.
        dialog.RewardButton("Open now", RewardIds.QuickMatch, dialog.Hide).OnClick(() => menu.requestReward(ModeWords.Quick));
        dialog.MainButton("Go to training", Icons.Cone).OnClick(dialog.Hide, () => ChooseTraining(menu));
        return Closable(dialog, menu, () => menu.cancelReward(ModeWords.Quick));
    }

    /// <summary>The ad leaves the gate shut, so what it earns is one visit.</summary>
    static SceneObject CareerLock(Canvas canvas, MainMenu menu)
    {
        var dialog = canvas.Dialog("Career locked", 600, emblem: Icons.Lock).Hidden();
        Requirement(dialog, "Open the quick match", Icons.Cone, PrefKeys.TrainingCompleted);
        Requirement(dialog, "Win the penalty series in Challenges", Icons.Goal, PrefKeys.PenaltySeriesCompleted);
        dialog.RewardButton("Try it once", RewardIds.Career, () =>
        {
            // Earning the reward sets the mode word but neither of the flags read by the two rows
            // above, so their ticks do not change.
            ModeWords.Current = ModeWords.Career;
            menu.Close_Warning_Panel();
        }).OnClick(() => menu.requestReward(ModeWords.Career));
        return Closable(dialog, menu, () => menu.cancelReward(ModeWords.Career));
    }

    /// <summary>
    /// Both ticks sit in the row and test the same flag in opposite ways, so one of them shows at a
    /// time and follows the stored progress.
    /// </summary>
    static void Requirement(Dialog dialog, string task, Sprite icon, string key)
    {
        var row = dialog.Setting(task, icon);
        row.Tick(Tone.Success).ShownWhile(() => Prefs.GetFlag(key));
        row.Tick(Tone.Failure).ShownWhile(() => !Prefs.GetFlag(key));
    }

    static SceneObject Closable(Dialog dialog, MainMenu menu, Action? report = null)
    {
        // A null report adds nothing to Hide. The footer fields are read at the click, not here,
        // because ModeScreen fills them after these dialogs are built.
        dialog.CloseButton()
            .OnClick(menu.clickback, dialog.Hide + report, () => menu.modePlay.Active = menu.ModePlayBtn.Active = true);
        return dialog.Object;
    }
}
