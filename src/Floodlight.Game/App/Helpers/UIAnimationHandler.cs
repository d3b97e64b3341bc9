using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.App.Helpers;

/// <summary>The panel switch of the main menu and the stadium picker.</summary>
public static class UIAnimationHandler
{
    static bool isInTransition;

    /// <summary>Plays the first panel's out clip in real time, then shows the second in its place. Needs both.</summary>
    public static IEnumerable<Wait> WaitForAnimationEndTime(SceneObject? firstPanel, SceneObject? secondPanel,
        string outAnimationName) =>
        firstPanel.Exists && secondPanel.Exists
            ? PanelExit.Play(() => isInTransition, busy => isInTransition = busy, firstPanel, outAnimationName,
                () => (firstPanel.Active, secondPanel.Active) = (false, true))
            : [];
}
