using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Flow.Ambience;

/// <summary>Lets the players celebrate or hang their heads after a goal and after the match.</summary>
public sealed class MatchMood : Component
{
    /// <summary>The animators' integer: 0 for none, then the kinds of joy upwards and those of sorrow downwards.</summary>
    public const string Parameter = "Mood";

    public const int KindsOfJoy = 3, KindsOfSorrow = 2;

    MatchManager _match = null!;

    protected override void OnCreated()
    {
        _match = Object.Get<MatchManager>();
        _match.OnGoalScored += _ => Show(team => team.HasKickOff ? -1 : 1);
        _match.OnEnterMatchOverState += _ => Show(team => Math.Sign(team.Goals - team.Opponent.Goals));
        _match.OnBroadcastTakeKickOff += () => Show(_ => 0);
    }

    void Show(Func<Team_T, int> feeling)
    {
        foreach (var team in _match.Teams)
        {
            var (sign, kinds) = (feeling(team), feeling(team) > 0 ? KindsOfJoy : KindsOfSorrow);
            foreach (var each in team.Players) each.Player.Animator.SetInteger(Parameter, sign * Dice.Cosmetic.Range(1, kinds + 1));
        }
    }
}
