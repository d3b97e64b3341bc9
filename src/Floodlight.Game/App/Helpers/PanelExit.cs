using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Motion;
namespace Floodlight.Game.App.Helpers;

/// <summary>Closes one panel at a time with its out clip. Requests that come while one is closing are dropped.</summary>
static class PanelExit
{
    /// <summary>The flag is released however the routine ends; a panel without the clip closes at once.</summary>
    public static IEnumerable<Wait> Play(Func<bool> isBusy, Action<bool> setBusy, SceneObject panel, string clip, Action then)
    {
        if (isBusy()) yield break;

        setBusy(true);
        try
        {
            if (Begin(panel, clip) is { } seconds) yield return Wait.RealSeconds(seconds);
            then();
        }
        finally
        {
            setBusy(false);
        }
    }

    static float? Begin(SceneObject closing, string clip)
    {
        if (closing.Find<Panel>() is not { } panel)
        {
            Log.Error("Animator component not found on the first panel.");
            return null;
        }

        panel.PlayOut();
        var seconds = panel.LengthOf(clip);
        if (seconds is null) Log.Error("Animation clip '" + clip + "' not found in controller.");
        return seconds;
    }
}
