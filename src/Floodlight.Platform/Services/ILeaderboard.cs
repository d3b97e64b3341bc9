namespace Floodlight.Platform.Services;

/// <summary>Takes the player's scores.</summary>
public interface ILeaderboard
{
    /// <summary><paramref name="done"/> is told in a later frame whether the score was taken.</summary>
    void Report(string board, long score, Action<bool> done);
}
