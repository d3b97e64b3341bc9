using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Players.Running;

/// <summary>A sub-state that is told where its player's post is.</summary>
public interface IPostRun : IState
{
    Post Post { get; set; }
}
