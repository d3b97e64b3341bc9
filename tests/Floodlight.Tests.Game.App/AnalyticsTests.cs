/*
 * Calls the operations of events_manager with level 4 under different modes and compares the event
 * names that come out. The names are data that reports depend on, so the odd spellings and the
 * missing underscores are expected exactly as they stand.
 */
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;

namespace Floodlight.Tests.Game.App;

public sealed class AnalyticsTests : ShellTest
{
    [Theory]
    [InlineData(nameof(events_manager.level_start_event), "", "LvlStart_4_")]
    [InlineData(nameof(events_manager.level_fail_event), "penalty", "LvlFail_4_penalty LvlFail_4")]
    [InlineData(nameof(events_manager.level_complete_event), "quick", "LvlCmplt_4_quick LvlCmplt_4")]
    [InlineData(nameof(events_manager.Level_pause_), "training", "Level_pause_4_training Level_pause_4")]
    [InlineData(nameof(events_manager.level_complete_eventfun), "Career", "Lvlcomplete_4_Career")]
    [InlineData(nameof(events_manager.stadium_selected_event), "quick", "Stadum_slct4quick")]
    [InlineData(nameof(events_manager.level_selected_event), "Career", "Level_Selection_Level_NO4 career_Level_Selection_NO_4")]
    [InlineData(nameof(events_manager.level_selected_event), "penalty", "Level_Selection_Level_NO4 Penalty_Level_Selection_NO_4")]
    [InlineData(nameof(events_manager.level_selected_event), "training", "Level_Selection_Level_NO4 Training_Level_Selection_NO_4")]
    [InlineData(nameof(events_manager.PracticeLevelFailEvent), "training", "Level_fail_training4")]
    [InlineData(nameof(events_manager.level_up_event), "training", "level_up")]
    public void NamesAreBuiltFromTheLevelAndTheMode(string operation, string mode, string expected)
    {
        // The mode is kept in a word and in two static flags, and all must be set before the call.
        // Training turns both flags on and penalty only the second, so level_selected_event has to
        // give training precedence.
        ModeWords.Current = mode;
        (MainMenu.is_Training_Mode, MainMenu.is_penalty_mode) = (mode == "training", mode is "training" or "penalty");

        // Reflection lets each row name its operation, which must be public and take the level as
        // its one argument.
        typeof(events_manager).GetMethod(operation)!.Invoke(events_manager.instance, [4]);

        // Joining the names checks their order and number too: an extra event fails the row.
        Assert.Equal(expected, string.Join(' ', Events));
    }
}
