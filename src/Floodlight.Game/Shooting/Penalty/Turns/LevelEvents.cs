using Floodlight.Game.App.Analytics;

namespace Floodlight.Game.Shooting.Penalty.Turns;

/// <summary>The analytics events that are named after the level in play.</summary>
static class LevelEvents
{
    public static void Send(string ending, string beginning = "mode_no_2_level_no_") =>
        events_manager.instance?.FireBaseEvent(beginning + LevelManager.instance.levelNumber + ending);
}
