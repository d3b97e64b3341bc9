/*
 * Launches the game on a preference file that mixes good values with bad ones and looks at what is
 * still stored once the main menu is reached. Bad entries must go one by one, without costing the
 * good ones or stopping the launch.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Driving;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Content.App;

public sealed class StoredValueTests
{
    static readonly string[] Dropped =
        ["Total_Coins", "TotalCoins", "attempts", "selectedLevel", "Horizontal_Smoothness", "name", "CupTeam"];

    static readonly string[] Kept = ["Privacy", "SFXVolume", "Local"];

    [Fact]
    public void ALaunchDropsTheStoredValuesOutsideTheirLimitsKeepsTheRestAndReachesTheMenu()
    {
        using var scratch = new ScratchFolder();
        // The bad values differ in kind: negative or huge numbers, text where coins are counted, a
        // name 500 characters long and a team that is not known.
        File.WriteAllText(scratch[PreferenceStore.FileName], $$"""
            {
              "integers": { "TotalCoins": -7, "attempts": 99, "selectedLevel": 2147483647, "Privacy": 1 },
              "floats": { "MusicVolume": 3e38, "Horizontal_Smoothness": -1, "SFXVolume": 0.5 },
              "strings": { "Total_Coins": "lots", "name": "{{new string('W', 500)}}", "CupTeam": "Atlantis", "Local": "Spain" }
            }
            """);

        using var game = new Driver(new Setup { DataFolder = scratch.Root });
        game.UntilScene(SceneNames.MainMenu, seconds: 60);

        // The filter leaves the names that are still stored, so a failure lists exactly the values
        // that survived.
        Assert.Equal([], Dropped.Where(Prefs.Has));
        Assert.Equal(Kept, Kept.Where(Prefs.Has));
        Assert.InRange(Prefs.GetFloat("MusicVolume"), 0, 1); // the menu's music writes it anew
    }
}
