/*
 * Reads the stored cash on request and runs a routine that moves the number there from the last
 * finished count.
 */
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.App.Rewards;

/// <summary>A number that counts up to the stored cash when asked.</summary>
public sealed class CoinsAnimation : Component
{
    public required Text counterText;
    public float updateDuration = 0.5f;

    int currentValue;

    public void UpdateCounter() => Run(Count(Prefs.GetInt(PrefKeys.CountedCash)));

    protected override void OnStarted() => counterText.Value = "0";

    IEnumerable<Wait> Count(int target)
    {
        // From 100 to 300, a share of 0.5 shows 200; the cast drops fractions.
        void Show(float share) => counterText.Value = $"{(int)double.Lerp(currentValue, target, share)}";
        foreach (var wait in Timed.Over(updateDuration, Show)) yield return wait;

        // Set only at the end, because Show reads it as the fixed starting point throughout the
        // count.
        currentValue = target;
    }
}
