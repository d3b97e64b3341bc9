using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Referee;
using Floodlight.Game.MatchEngine.Flow.Referee.Restarts;
using Floodlight.Game.MatchEngine.Flow.Referee.Stoppages;
using Floodlight.Platform.Scenes;

namespace Floodlight.Rehearsal.Checks.Hearing;

/// <summary>
/// The 11-a-side referee's moments, from the state his machine is in: play stopped and a kick-off called are whistled, and a
/// restart that is kicked (a kick-off, goal kick or corner) is heard as it is taken. A throw-in is by hand, and quiet.
/// </summary>
sealed class Referee
{
    (bool Stopped, bool KickOffCalled, IState? Restart) last;

    /// <summary>The cues of the frame just run; none in its first, whose state came before it.</summary>
    public IEnumerable<string> Of(bool opened)
    {
        var states = Chain(Scene.Find<MatchManagerFSM>()).ToList();
        var now = (
            states.OfType<MatchStoppedMainState>().Any(),
            states.OfType<WaitForKickOffToComplete>().Any(kickOff => kickOff.IsTimeUp),
            states.OfType<WaitForRestart>().FirstOrDefault(restart => restart is not WaitForThrowInToComplete));
        var before = last;
        last = now;
        if (opened) yield break;

        if (now.Item1 && !before.Stopped) yield return "whistle";
        if (now.Item2 && !before.KickOffCalled) yield return "whistle";
        if (before.Restart != null && now.Item3 == null && !now.Item1) yield return "restart";
    }

    /// <summary>The state of the machine, the state of that state, and so on down.</summary>
    static IEnumerable<IState> Chain(IFSM? machine)
    {
        while (machine?.CurrentState is { } state)
        {
            yield return state;
            machine = state as IFSM;
        }
    }
}
