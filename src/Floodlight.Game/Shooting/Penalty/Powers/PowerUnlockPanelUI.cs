/*
 * Gives the player the power that LevelManager names, with or without showing the card. Both ways
 * go through Unlock, which stores the flag that PowerUI reads when it fills its bar.
 */
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.Shooting.Penalty.Powers;

/// <summary>Grants the level's power, and can show it off.</summary>
public sealed class PowerUnlockPanelUI : Component
{
    public required Image abilityCardImage;
    public required Text abilityNameText;

    public void Show()
    {
        Unlock();
        Object.Active = true;
        LevelEvents.Send("_rewarded_panel", beginning: "level_no_");
    }

    public void UnlockPowerWithoutShowingThePanel()
    {
        Unlock();
        Hide();
    }

    public void Hide() => Object.Active = false;

    void Unlock()
    {
        // A level without a power to unlock must not get here, since the name and image are read
        // from it at once.
        var power = LevelManager.instance.abilityToUnlock!;
        PenaltySoundManager.Instance.DisableAmbienceSound();
        (abilityCardImage.Sprite, abilityNameText.Value) = (power.abilityImage, power.abilityName);
        Prefs.SetFlag(power.abilityName);
    }
}
