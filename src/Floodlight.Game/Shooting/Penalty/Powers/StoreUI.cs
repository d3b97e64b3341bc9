/*
 * Sells powers for coins or for a watched ad. Select remembers a button, and Buy, BuyYes and
 * UnlockedByWatchingAD then act on that button's power. Buy only opens a panel; the coins leave
 * the wallet in BuyYes. Both ways of paying end in Unlock, which records the power and redraws the
 * selected button.
 */
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Powers;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Game.Shooting.Penalty.Powers;

/// <summary>The store where powers are bought with coins or unlocked by watching an ad.</summary>
public sealed class StoreUI : Component
{
    public static StoreUI? Instance { get; private set; }

    /// <summary>The first asks for the purchase to be confirmed.</summary>
    public required SceneObject enoughMoneyPanel, notEnoughMoneyPanel;

    public required Button storeButton;
    public required PowerButton[] powerButtonsArray;

    PowerButton? buttonOfSelectedAbilitySO;

    AbilitySO? selectedAbilitySO => buttonOfSelectedAbilitySO?.buttonAssignAbility;
    /// <summary>
    /// With nothing selected the price is null and the comparison gives false.
    /// </summary>
    bool CanAfford => Wallet.Coins >= selectedAbilitySO?.price;

    public void Select(PowerButton button) => buttonOfSelectedAbilitySO = button;

    public void Buy()
    {
        if (selectedAbilitySO is { isUnlocked: false }) (CanAfford ? enoughMoneyPanel : notEnoughMoneyPanel).Active = true;
    }

    /// <summary>Charges once, and only what is there.</summary>
    public void BuyYes()
    {
        // The lock is checked before TrySpend, so a second press finds the power unlocked and
        // takes no coins.
        if (selectedAbilitySO is { isUnlocked: false } power && Wallet.TrySpend(power.price)) Unlock(power);
    }

    public void UnlockedByWatchingAD()
    {
        // Checks neither price nor lock, so call it only once the ad has earned the power.
        if (selectedAbilitySO is { } power) Unlock(power);
    }

    public void UpdateStoreUI()
    {
        enoughMoneyPanel.Active = notEnoughMoneyPanel.Active = false;
        buttonOfSelectedAbilitySO?.ShowLock();
    }

    public void Back(float time)
    {
        // Closing waits for the given time, while the ad is asked for at once.
        After(time, () => Object.Active = false);
        AdsManager.Instance?.ShowInterstitialAd();
    }

    protected override void OnCreated() => Instance ??= this;

    protected override void OnStarted()
    {
        storeButton.OnClick(() => Object.Active = true, () => events_manager.instance?.FireBaseEvent("powers_store_open"));
        foreach (var button in powerButtonsArray) button.ShowLock();
        // The store hides itself last, after its opening button is wired and the locks are drawn.
        Object.Active = false;
    }

    void Unlock(AbilitySO power)
    {
        // The stored flag outlasts the session, while isUnlocked serves the running game. Both are
        // set before the redraw, because ShowLock reads isUnlocked.
        Prefs.SetFlag(power.abilityName);
        power.isUnlocked = true;
        UpdateStoreUI();
    }
}
