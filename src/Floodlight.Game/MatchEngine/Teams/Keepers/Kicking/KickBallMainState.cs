using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Teams.Keepers.Kicking;

/// <summary>Plays the ball with his feet. He hears no instruction until that is over.</summary>
public sealed class KickBallMainState : BHState<Player_T>
{
    public override void AddStates()
    {
        AddState<PassBall>();
        AddState<RecoverFromKick>();
        SetInitialState<PassBall>();
    }
}
