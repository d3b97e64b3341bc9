using System.Globalization;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Services;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Tests.Game.App;

/// <summary>Plays the shell's real scenes by input, from the main menu unless a test starts elsewhere.</summary>
public abstract class MenuTest : IDisposable
{
    /// <summary>Seconds from a reward button's click until its ad has paid and been closed.</summary>
    protected const float AdSeconds = 9;

    protected Driver Game { get; } = new(new Setup { Scene = SceneNames.MainMenu });

    protected ServiceHub Hub => Game.World.Services;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="values">Integers by key, as in "first=1 RewardDay=3".</param>
    protected static void Store(string values)
    {
        foreach (var pair in values.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')))
            Prefs.SetInt(pair[0], int.Parse(pair[1], CultureInfo.InvariantCulture));
    }

    /// <param name="road">Controls in turn, between ">".</param>
    protected void Tap(string road)
    {
        foreach (var control in road.Split(" > ")) Game.Tap(control);
    }

    protected void OpenGrid(string mode)
    {
        Game.Restart(SceneNames.LevelGrids);
        (MainMenu.is_Training_Mode, MainMenu.is_penalty_mode) = (mode == ModeWords.Training, mode == ModeWords.Penalty);
        ModeWords.Current = mode;
        Game.Wait(1);
    }
}
