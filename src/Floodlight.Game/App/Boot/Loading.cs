/*
 * Asks for consent, then fills a bar and loads scene 2. With consent already stored, OnStarted
 * calls privacyOk itself, so a press of the button and a later launch take the same path: swap the
 * panels, wait a second, then myCo starts the fill.
 */
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.App.Boot;

/// <summary>An alternative second loader with its own consent panel: fills a bar and opens the third scene of the build.</summary>
public sealed class Loading : Component
{
    /// <summary>
    /// One step is taken per frame, so the time to fill depends on the frame rate: about 1.7
    /// seconds at 60 frames a second.
    /// </summary>
    const int Steps = 100;
    const float StepFill = 0.01f;
    const float ReadsFullAbove = 0.97f;

    public static Loading? instance;

    public required Image imgLoading;
    public required Text txtLoading;
    public required SceneObject privacyPanel, loadingPanel;
    public float fillMount;

    public void privacyOk()
    {
        Prefs.SetFlag(PrefKeys.LoaderConsent);
        (privacyPanel.Active, loadingPanel.Active) = (false, true);
        this.AfterWait(Wait.Seconds(1), myCo);
    }

    public void myCo()
    {
        // Without this reset, a second run would add to a bar that is already full.
        fillMount = 0;
        Run(Fill());
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        if (Prefs.GetFlag(PrefKeys.LoaderConsent)) privacyOk();
        else (privacyPanel.Active, loadingPanel.Active) = (true, false);
    }

    IEnumerable<Wait> Fill()
    {
        for (var step = 0; step < Steps; step++)
        {
            imgLoading.FillAmount = fillMount += StepFill;
            // The text jumps to 100% for the last few steps while the bar is still filling. Below
            // that the cast cuts off the fraction.
            txtLoading.Value = fillMount > ReadsFullAbove ? "100%" : $"{(int)(fillMount * 100)}%";
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(0.6f);
        Scene.Load(2);
    }
}
