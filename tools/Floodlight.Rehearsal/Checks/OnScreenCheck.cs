using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Checks;

/// <summary>Plays a play scene through its moments, by input, and finds at each what a player must see and does not.</summary>
public static class OnScreenCheck
{
    /// <param name="atEach">Called at each moment once it is reached, to photograph it.</param>
    /// <returns>Each fault names the scene and the moment.</returns>
    public static List<string> Run(Driver game, PlayScene play, Action<string>? atEach = null)
    {
        List<string> faults = [];
        play.Choose?.Invoke();
        game.Step();
        foreach (var (moment, reach) in play.Moments)
        {
            try
            {
                reach(game);
            }
            catch (RehearsalFailure failure)
            {
                faults.Add($"'{play.Title}' did not reach its {moment}: {failure.Message}");
                break;
            }

            faults.AddRange(play.Misses(moment, game.Look()).Select(miss => $"'{play.Title}' at its {moment} does not show {miss}."));
            atEach?.Invoke(moment);
        }

        return faults;
    }
}
