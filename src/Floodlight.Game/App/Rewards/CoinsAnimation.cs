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
        foreach (var wait in Timed.Over(updateDuration, share => counterText.Value = $"{(int)double.Lerp(currentValue, target, share)}"))
            yield return wait;

        currentValue = target;
    }
}
