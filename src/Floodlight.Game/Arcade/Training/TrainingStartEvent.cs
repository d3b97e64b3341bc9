/*
 * Sends two analytics events for the current training level when the component starts; without an
 * events_manager instance, neither is sent.
 */
using Floodlight.Game.App.Analytics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.Arcade.Training;

/// <summary>Reports the start of a training level.</summary>
public sealed class TrainingStartEvent : Component
{
    protected override void OnStarted()
    {
        events_manager.instance?.level_up_event(TrainingLevelNumbers.Current);
        events_manager.instance?.level_start_event(TrainingLevelNumbers.Current);
    }
}
