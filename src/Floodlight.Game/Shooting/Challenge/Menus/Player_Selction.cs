/*
 * Shows one kicker at a time by an index into the list of kickers and keeps the panel's buttons,
 * price and bars in step with it. Browsing, buying, the ad reward and showing the panel all end in
 * Refresh, which works out locks again from the saved purchases. Each frame then moves the bars
 * toward the values of the current kicker. Leaving the panel, for the levels or for the football
 * selection, goes through a timed loading overlay before the panel's closing animation runs. The
 * list must hold at least one kicker.
 */
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.Shooting.Challenge.Menus;

/// <summary>The kicker shop: the kickers one by one, bought with coins or opened for an ad, and the way on to the levels.</summary>
public sealed class Player_Selction : Component
{
    const float OverlaySeconds = 6.5f, KeeperBarPace = 0.3f;

    /// <summary>Owning these kickers opens every kicker.</summary>
    static readonly int[] KickersForAll = [1, 2, 3, 4];

    public static Player_Selction? instance { get; private set; }

    public required SceneObject LoadingScreenP;
    public required Selection_Elements Selection_UI;
    public required PlayerAttributes[] Players;
    public required Ratings[] PlayerSpecifications;
    public required SceneObject notEnoughCoins, FootballSelection_Panel, PlayerSelection_Panel;
    public required SpecBars bars;

    /// <summary>
    /// Index into Players and PlayerSpecifications, not a playerID; the two lists must therefore be
    /// in the same order.
    /// </summary>
    public int current;

    readonly ShopNotice coinsShort = new();

    static save_data Store => save_data.instance;

    static bool AllOpen => Prefs.GetFlag(ChallengeKeys.AllKickers);

    static bool IsOwned(PlayerAttributes kicker) => Prefs.GetString(ChallengeKeys.KickerOwned(kicker.playerID)) == ChallengeKeys.Purchased;

    public void Previous()
    {
        Click();
        // Browsing stops at either end of the list and does not wrap round.
        current = Math.Max(0, current - 1);
        Refresh();
    }

    public void Next()
    {
        Click();
        current = Math.Min(Players.Length - 1, current + 1);
        Refresh();
    }

    public void buyPlayer()
    {
        Click();
        var kicker = Players[current];
        if (!kicker.UnlockThroughCoins) return;

        // A balance equal to the price is enough: 500 coins buy a kicker at 500 and leave 0.
        if (Store.Coins < kicker.CoinsPrice)
        {
            coinsShort.Show(this, notEnoughCoins);
            return;
        }

        Store.Coins -= kicker.CoinsPrice;
        Own(kicker);
    }

    /// <summary>Opens the kicker shown, after a watched ad.</summary>
    public void Unlockwithvideo() => Own(Players[current]);

    public void PlayLevel()
    {
        Click();
        // Refresh sets Locked from the single purchases alone, so a kicker may still be locked
        // here when the flag for all kickers lets him play.
        if (Players[current].Locked && !AllOpen) return;

        // Saves the list index, which OnStarted reads back, so reordering Players changes which
        // kicker a saved choice means.
        Store.SelectedPlayer = current;
        Prefs.SetFlag(ChallengeKeys.KickerTutorial);
        // The scene change is handed over as a callback, so the closing animation starts only
        // after the overlay has been up for 6.5 seconds and is hidden again.
        Run(Overlay(() => Run(BasicFunctions.WaitForAnimationEndToLoadNewScene(PlayerSelection_Panel, "PlayerSelection_Out",
            SceneNames.ChallengeLevels))));
    }

    public void BackToFootballSelection()
    {
        Click();
        Run(Overlay(() => Run(BasicFunctions.WaitForAnimationEndTime(PlayerSelection_Panel, FootballSelection_Panel, "PlayerSelection_Out"))));
    }

    /// <summary>Called when the kicker panel is shown.</summary>
    public void OnPanelShown()
    {
        // Each of the four ids must be both in Players and bought; with 1, 2 and 3 owned the flag
        // is not set. This comes before Refresh because Refresh reads the flag.
        if (KickersForAll.All(id => Players.Any(kicker => kicker.playerID == id && IsOwned(kicker)))) Prefs.SetFlag(ChallengeKeys.AllKickers);
        Refresh();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        (Time.Scale, Listener.Paused) = (1, false);
        // Keeps a saved index inside the list, so 7 with five kickers becomes 4.
        current = Math.Clamp(Store.SelectedPlayer, 0, Players.Length - 1);
        Refresh();
    }

    protected override void OnFrame()
    {
        var bar = Selection_UI.GoalKeeping_Bar;
        // Closes 30% of the remaining gap each frame at normal time scale: toward 0.8 from 0 the
        // bar goes to 0.24, then 0.408. At time scale 0 it stands still.
        bar.FillAmount += (Players[current].GoalKeeping / 100f - bar.FillAmount) * Scalar.Clamp01(Time.Scale * KeeperBarPace);
        Selection_UI.player_Name.Value = Players[current].playerName;
        bars.Step(Time.Delta);
    }

    void Own(PlayerAttributes kicker)
    {
        // The purchase must be stored before Refresh, which would otherwise lock the kicker again.
        Prefs.SetString(ChallengeKeys.KickerOwned(kicker.playerID), ChallengeKeys.Purchased);
        kicker.Locked = false;
        Refresh();
    }

    void Refresh()
    {
        var ui = Selection_UI;
        for (var i = 0; i < Players.Length; i++) Players[i].PlayerObject.Active = i == current;
        var kicker = Players[current];
        var offered = kicker.UnlockThroughCoins && !AllOpen;
        ui.BuyButton.Active = ui.unlockFree.Active = offered;
        ui.playerPrice.Value = $"{kicker.CoinsPrice}";
        // The first kicker is left out, so he needs no stored purchase and keeps the Locked value
        // he was given.
        foreach (var each in Players.Skip(1)) each.Locked = !IsOwned(each);

        var playable = !kicker.Locked || AllOpen;
        ui.PlayBtn.Active = playable;
        ui.priceObject.Active = !playable;
        // Overrides the offer made above: an owned kicker still has UnlockThroughCoins set, but
        // must not be sold twice.
        if (playable) ui.BuyButton.Active = ui.unlockFree.Active = false;
        ui.PrevBtn.Active = current > 0;
        ui.NextBtn.Active = current < Players.Length - 1;
        bars.Aim(PlayerSpecifications[current]);
    }

    IEnumerable<Wait> Overlay(Action then)
    {
        LoadingScreenP.Active = true;
        yield return Wait.RealSeconds(OverlaySeconds);
        LoadingScreenP.Active = false;
        then();
    }

    static void Click() => soundsManager.instance?.playRandomSound(soundsManager.instance.btnsound);
}

/// <summary>One kicker of the shop.</summary>
public sealed class PlayerAttributes
{
    public required int playerID;
    public required SceneObject PlayerObject;

    /// <summary>From 0 to 100.</summary>
    public int GoalKeeping;

    public bool Locked, UnlockThroughCoins;
    public int CoinsPrice;
    public required string playerName;
}

/// <summary>The controls of the kicker panel.</summary>
public sealed class Selection_Elements
{
    public required Image GoalKeeping_Bar;
    public required SceneObject PlayBtn, NextBtn, PrevBtn, BuyButton, unlockFree, priceObject;
    public required Text playerPrice, player_Name;
}
