/*
 * Copies the stored profile into the main menu's widgets. OnStarted only registers the static
 * instance and opens the wheel's panel when a spin is still unpaid. The picture, name and flag are
 * filled by characterCheckk and flagcheck, which read the preferences afresh, so a changed profile
 * shows here only after they are called again.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Rewards;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.App.Profile;

/// <summary>Shows the player's picture, name and flag on the main menu, and holds its reward panels.</summary>
public sealed class Mainmenu : Component
{
    public static Mainmenu? Instance;

    public SceneObject Avatar = null!, Dailyreward = null!, Spiner = null!;
    public required IReadOnlyList<Sprite> charctersImg, flagsprit;
    public required Image CharctImg, flagimage;
    public required Text nameText;
    public int charactNo, flagno;
    public string charctName = "";

    public void characterCheckk()
    {
        charactNo = Prefs.GetInt(PrefKeys.Picture);
        nameText.Value = charctName = Prefs.GetString(PrefKeys.Name);
        CharctImg.Sprite = charctersImg[charactNo];
    }

    public void flagcheck()
    {
        flagno = Prefs.GetInt(PrefKeys.Flag);
        flagimage.Sprite = flagsprit[flagno];
    }

    protected override void OnStarted()
    {
        Instance = this;
        if (SpinWheelManager.HasUnpaidSpin) Spiner.Active = true;
    }
}
