using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Checks;

/// <summary>Runs a freshly launched scene for ten seconds, or until it hands over to another, and lists what is wrong with it.</summary>
public sealed class SceneCheck(Driver driver)
{
    const int Seconds = 10;

    /// <summary>Seconds; by now panels have moved in, and no loading screen has left yet.</summary>
    public const int PictureSecond = 3;

    readonly List<string> faults = [];

    /// <summary>With a window, what the scene showed at <see cref="PictureAt"/>, or at its first second if it handed over by then.</summary>
    public Texture? Picture { get; private set; }

    /// <summary>The second at which the picture is taken.</summary>
    public int PictureAt { get; init; } = PictureSecond;

    public List<string> Run()
    {
        driver.World.Resources.Missed += path => faults.Add($"The resource '{path}' is missing.");
        Log.MessageReceived += (level, message) =>
        {
            if (level == LogLevel.Error) faults.Add($"Logged: {message}");
        };

        try
        {
            Watch();
        }
        catch (RehearsalFailure failure)
        {
            faults.Add(failure.Account);
        }

        return [.. faults.Distinct()];
    }

    void Watch()
    {
        driver.Step();
        var scene = Scene.Name;
        List<string> unset = [], misplaced = [];
        for (var second = 1; second <= Seconds && !driver.WaitFor(() => Scene.Name != scene, 1); second++)
        {
            unset = [.. WiringCheck.UnsetReferences()];

            // Only what stays wrong for a second counts: a panel may be on its way in or out.
            List<string> now = [.. InterfaceCheck.Faults(driver.World)];
            faults.AddRange(now.Intersect(misplaced));
            misplaced = now;
            if (driver.Setup.InWindow && (second == 1 || second == PictureAt)) Picture = driver.Photograph();
        }

        faults.AddRange(unset);
    }
}
