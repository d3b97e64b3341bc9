using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.App.Profile;

/// <summary>The country picker. The first country is free; choosing one that is owned moves on to the captain picker.</summary>
public sealed class CountrySelection : Component
{
    public required IReadOnlyList<FlagData> flagData;
    public SceneObject[] buttonSelectorsArray = [], lockVisualsButtonsArray = [];
    public Text[] textArray = [];
    public SceneObject buyButton = null!;
    public int currentlySelectedCountry;

    public void SelectCountryButton(int index)
    {
        interactivesound.instance?.Click();
        if (!Mark(index)) return;

        if (MainMenu.instance is null) Log.Warning("MainMenu.instance is null.");
        MainMenu.instance?.CaptainSelectionPanel();
        Prefs.SetInt(PrefKeys.Country, index);
    }

    /// <summary>Charges once, and only a balance that covers the price.</summary>
    public void BuyFlag()
    {
        if (IsOwned(currentlySelectedCountry) || !Wallet.TrySpend(flagData[currentlySelectedCountry].price)) return;

        lockVisualsButtonsArray[currentlySelectedCountry].Active = buyButton.Active = false;
        Prefs.SetFlag(PrefKeys.CountryOwned(currentlySelectedCountry));
    }

    protected override void OnStarted()
    {
        if (!Prefs.GetFlag(PrefKeys.CountriesPrepared))
        {
            Prefs.SetFlag(PrefKeys.CountryOwned(0));
            Prefs.SetFlag(PrefKeys.CountriesPrepared);
        }

        for (var country = 1; country < flagData.Count; country++)
        {
            textArray[country].Value = "Price : " + flagData[country].price;
            lockVisualsButtonsArray[country].Active = !IsOwned(country);
        }

        // Only marked: moving on from here would close the picker before the player has seen it.
        Mark(Prefs.GetInt(PrefKeys.Country));
    }

    static bool IsOwned(int country) => Prefs.GetFlag(PrefKeys.CountryOwned(country));

    /// <summary>Frames a country that is owned, or offers to sell it. True when it is owned.</summary>
    bool Mark(int country)
    {
        if (country < 0 || country >= buttonSelectorsArray.Length)
        {
            Log.Warning($"Invalid buttonSelectorsArray index: {country}");
            return false;
        }

        currentlySelectedCountry = country;
        buttonSelectorsArray.ShowOnly(IsOwned(country) ? country : -1);
        buyButton.Active = !IsOwned(country);
        return IsOwned(country);
    }
}
