using Floodlight.Game.App.Profile;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Rewards;

/// <summary>The panel of the spin wheel: one free spin a day, another for a watched ad, and the result.</summary>
public sealed class spintimer : Component
{
    const float ResultDelay = 2;

    static readonly DailyWait NextSpin = new(PrefKeys.NextFreeSpin, nameof(spintimer));

    public static spintimer? instance;

    public required SceneObject spinButton, watchadforspin, arrow, congratspanel, confetti;
    public required Button backbutton;
    public required Text timeText, coinstext;
    public required SoundSource audioSource;

    /// <summary>A spin is available.</summary>
    public bool ispining = true;

    Routine? cooldown;

    public static bool HasFreeSpin => NextSpin.IsOver;

    /// <summary>Takes the available spin and starts the wait for the next.</summary>
    public void onclick()
    {
        if (!ispining) return;

        ispining = false;
        NextSpin.Begin();
        RestartCooldown();
    }

    /// <summary>The reward for a watched ad.</summary>
    public void watchtospin()
    {
        NextSpin.Cancel();
        RestartCooldown();
    }

    public void panelon() => Run(wiatforpanle());

    public void soundmainmenu()
    {
        audioSource.Play();
        SpinWheelManager.instance?.sorry = false;
    }

    public void CloseSpinner()
    {
        Mainmenu.Instance?.Spiner.Active = false;
        Prefs.SetFlag(PrefKeys.WheelClosedOnce);
    }

    public IEnumerable<Wait> CheckTimer()
    {
        if (!NextSpin.IsOver) Offer(canSpin: false);
        foreach (var wait in NextSpin.CountDown(timeText)) yield return wait;

        // Were the spin not marked as available here, the next one would start no wait and so be endless.
        ispining = true;
        Offer(canSpin: true);
        timeText.Value = "Collect Reward!!";
    }

    protected override void OnEnabled() => RestartCooldown();

    protected override void OnStarted()
    {
        instance = this;
        audioSource.Stop();
    }

    void RestartCooldown()
    {
        cooldown?.Stop();
        cooldown = Run(CheckTimer());
    }

    void Offer(bool canSpin) => (spinButton.Active, arrow.Active, watchadforspin.Active) = (canSpin, canSpin, !canSpin);

    IEnumerable<Wait> wiatforpanle()
    {
        yield return Wait.Seconds(ResultDelay);
        (congratspanel.Active, confetti.Active) = (true, SpinWheelManager.instance?.sorry != true);
        SpinWheelManager.instance?.showresult();
    }
}
