/*
 * Edits the stored profile and shows it twice: a preview that follows each tap, and a card that is
 * filled when the screen opens. Picture and flag choices go to the preferences at once, while the
 * typed name is stored only when GetName runs, which ContinueAvatar does before it publishes.
 * Other scenes read the static playerName and playerImage, so Publish or this screen must have run
 * before they hold the stored profile.
 */
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Rewards;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Profile;

/// <summary>The profile screen: name, picture, flag and greeting. Publishes the name and picture for the play scenes.</summary>
public sealed class Avatar : Component
{
    public const string DefaultName = "Morvel";
    const int LevelsPerRank = 5, TopRank = 5;

    /// <summary>
    /// Empty until Publish runs. Typing or storing a name does not change it by itself.
    /// </summary>
    public static string playerName = "";
    public static Sprite? playerImage;

    public required IReadOnlyList<Sprite> charctersImg, flagsprit;

    /// <summary>The card, as last confirmed.</summary>
    public required Image characterIMG, flagIMG;

    /// <summary>The preview, which follows each choice.</summary>
    public required Image CharctImg, flagimage;

    public required Text characterName, rank;
    public required TextField InputField;
    public required SceneObject[] CharacterImg, flagimages, greetings;
    public required SceneObject tickcharct, tickflag, ContinueBtn;
    public required Slider slider;
    public int totalLevels = 30;

    string InName = "";
    int currentlevel;

    /// <summary>Publishes the stored profile for a launch in which its screen has not been opened.</summary>
    public static void Publish(IReadOnlyList<Sprite> pictures) =>
        (playerName, playerImage) = (Prefs.GetString(PrefKeys.Name, DefaultName), pictures[Prefs.GetInt(PrefKeys.Picture)]);

    public void CheckState() => ContinueBtn.Active = true;

    /// <summary>An empty entry leaves the stored name alone.</summary>
    public void GetName()
    {
        // The card and InName take the entry even when it is empty; only the stored name is
        // guarded.
        characterName.Value = InName = InputField.Value;
        if (InName != "") Prefs.SetString(PrefKeys.Name, InName);
    }

    public void GetCharct(int index)
    {
        Prefs.SetInt(PrefKeys.Picture, index);
        // This also replaces playerImage, so a new picture is published before the player
        // confirms.
        ShowPicture(index);
        interactivesound.instance?.SelectionClick();
    }

    public void GetFlag(int index)
    {
        Prefs.SetInt(PrefKeys.Flag, index);
        // The greeting follows the flag but has its own key, which OnEnabled reads back
        // separately.
        Prefs.SetInt(PrefKeys.Greeting, index);
        ShowFlag(index, index);
        interactivesound.instance?.SelectionClick();
    }

    public void ContinueAvatar()
    {
        // The name must be stored before Publish, which reads it from the preferences and not from
        // the input field.
        GetName();
        Publish(charctersImg);
        flagIMG.Sprite = flagsprit[Prefs.GetInt(PrefKeys.Flag)];
        Object.Active = false;
        interactivesound.instance?.clickingsound();
        DailyRewardNew.instance?.ManualCheck();
        if (AdsManager.Instance is not { } ads) return;

        ads.ShowInterstitialAd();
        Prefs.SetFlag(PrefKeys.ProfileConfirmed);
    }

    /// <summary>
    /// The cast keeps the fraction: level 15 of 30 gives 0.5, where integer division would give 0.
    /// </summary>
    public void updateprogressbar() => slider.Value = (float)currentlevel / totalLevels;

    public void checkrank()
    {
        // Five levels make a rank: 1 to 5 give rank 1, 6 gives (6 - 1) / 5 + 1 = 2, and 21 or more
        // stay at 5. Zero also gives 1, because -1 / 5 truncates to 0. A negative count leaves the
        // text as it was, and a mode other than 0 or 1 shows the top rank whatever the count.
        var levels = Prefs.GetInt(PrefKeys.RankLevels);
        if (Prefs.GetInt(PrefKeys.RankMode) is not (0 or 1)) rank.Value = $"RANK 0{TopRank}";
        else if (levels >= 0) rank.Value = $"RANK 0{Math.Min((levels - 1) / LevelsPerRank + 1, TopRank)}";
    }

    protected override void OnEnabled()
    {
        currentlevel = Prefs.GetInt(PrefKeys.ProfileLevel);
        // The previews are filled first because the card copies its sprites from them.
        ShowPicture(Prefs.GetInt(PrefKeys.Picture));
        ShowFlag(Prefs.GetInt(PrefKeys.Flag), Prefs.GetInt(PrefKeys.Greeting));
        (characterIMG.Sprite, flagIMG.Sprite) = (CharctImg.Sprite, flagimage.Sprite);
        characterName.Value = InputField.Value = InName = Prefs.GetString(PrefKeys.Name, DefaultName);
        updateprogressbar();
        checkrank();
    }

    protected override void OnStarted()
    {
        Prefs.SetFlag(PrefKeys.ProfileStarted);
        Publish(charctersImg);
    }

    void ShowPicture(int index)
    {
        CharctImg.Sprite = playerImage = charctersImg[index];
        MoveTick(tickcharct, CharacterImg[index]);
    }

    void ShowFlag(int index, int greeting)
    {
        flagimage.Sprite = flagsprit[index];
        MoveTick(tickflag, flagimages[index]);
        greetings.ShowOnly(greeting);
    }

    static void MoveTick(SceneObject tick, SceneObject button)
    {
        // One tick is shared by all the buttons, so it is moved under the chosen one; its local
        // pose is kept, which puts it at the same place on each.
        tick.SetParent(button, keepWorldPose: false);
        tick.SiblingIndex = 0;
    }
}
