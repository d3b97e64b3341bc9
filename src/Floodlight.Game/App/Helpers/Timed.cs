using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.App.Helpers;

/// <summary>Short waits that many screens share.</summary>
public static class Timed
{
    /// <summary>Calls after the wait, unless the object has been deactivated by then.</summary>
    public static Routine AfterWait(this Component host, Wait wait, Action then) => host.Run(Steps(wait, then));

    /// <summary>Reports the share done, from 0 to 1, in each frame of that much scaled time.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> show)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            show(elapsed / seconds);
            yield return Wait.NextFrame;
        }

        show(1);
    }

    static IEnumerable<Wait> Steps(Wait wait, Action then)
    {
        yield return wait;
        then();
    }
}
