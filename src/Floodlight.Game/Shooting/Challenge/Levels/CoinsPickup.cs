/*
 * Reacts to the first object with the chosen tag that enters it: it may show a burst, adds one to
 * the stored kicks, tells its listener and removes itself.
 */
using Floodlight.Game.App.Helpers;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.Shooting.Challenge.Levels;

/// <summary>A pickup on the ball's way that gives a kick back.</summary>
public sealed class CoinsPickup : Component, ITriggerEntered
{
    const float EffectSeconds = 2;

    /// <summary>Devices above this tier show the burst.</summary>
    const int EffectTier = 3;

    public string TriggerTagToDetect = "Ball";
    public bool giveLife = true;
    public Template? Effect;
    public Action? OnPicked;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != TriggerTagToDetect) return;

        // Tier 4 and above get the burst, a separate copy that outlives the pickup by its own two
        // seconds.
        if (Effect != null && BasicFunctions.DetectDeviceGraphicsQuality() > EffectTier)
        {
            Effect.Copy(Object.Position, Object.Rotation).Destroy(EffectSeconds);
        }

        if (giveLife)
        {
            // Stored before the display is refreshed, since the text is read back from the same
            // key; with no level running, the kick is still stored.
            Prefs.SetInt(ChallengeKeys.Life, Prefs.GetInt(ChallengeKeys.Life) + 1);
            GameManager_new.Instance?.AnimateLivesRemainingUI();
            GameManager_new.Instance?.livesText.Value = $"{Prefs.GetInt(ChallengeKeys.Life)}";
        }

        OnPicked?.Invoke();
        Object.Destroy();
    }
}
