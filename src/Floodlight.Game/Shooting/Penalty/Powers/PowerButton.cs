/*
 * Ties a button to one power, shows whether that power is locked, and plays a tween until a click
 * has been recorded in the preferences. OnStarted reads the record that SetPlayerPrefsOnClick
 * writes, so the click is remembered between sessions.
 */
using Floodlight.Game.App.Powers;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Controls;

namespace Floodlight.Game.Shooting.Penalty.Powers;

/// <summary>A power's button, on the bar or in the store. It calls for attention until it is first clicked.</summary>
public sealed class PowerButton : Component
{
    const string PLAYER_PREFS_NAME_EXTENSION_FOR_POP_TWEEN = "popUpTween";

    public required AbilitySO buttonAssignAbility;
    public SceneObject? unlockedDetails, lockedDetails;
    public Tween? popUpTween;

    public Button button => Object.Get<Button>();

    /// <summary>
    /// The key is built from the power's name, so renaming a power makes its button call for
    /// attention again.
    /// </summary>
    string ClickedKey => buttonAssignAbility.abilityName + PLAYER_PREFS_NAME_EXTENSION_FOR_POP_TWEEN;

    public AbilitySO GetButtonAssignAbilitySO() => buttonAssignAbility;

    public Button GetButton() => button;

    public SceneObject? GetUnlockedDetails() => unlockedDetails;

    public SceneObject? GetLockedDetails() => lockedDetails;

    public void SetPlayerPrefsOnClick()
    {
        // A button without a tween has nothing to stop, so its click is not recorded.
        if (popUpTween == null) return;

        Prefs.SetInt(ClickedKey, 1);
        popUpTween.Rewind();
    }

    public void ShowLock()
    {
        // Reads the power's own isUnlocked, not the stored flag, so the caller must update that
        // first. Either details object may be missing.
        unlockedDetails?.Active = buttonAssignAbility.isUnlocked;
        lockedDetails?.Active = !buttonAssignAbility.isUnlocked;
    }

    protected override void OnStarted()
    {
        if (Prefs.GetInt(ClickedKey) == 0) popUpTween?.Play();
    }
}
