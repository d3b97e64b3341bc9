using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Players.Kicking;

/// <summary>The moment after a kick, before the player takes up another role.</summary>
/// <param name="layer">The animator layer whose action must also have played out, if any.</param>
public abstract class Recovery<TNext>(int? layer = null) : PlayerState where TNext : IState
{
    float _waitTime;

    public override void Enter()
    {
        base.Enter();
        _waitTime = Globals.RecoverFromKickWaitTime;
    }

    public override void Execute()
    {
        if ((_waitTime -= Time.Delta) <= 0 && (layer == null || Owner.IsLayerAtRest(layer.Value))) SuperMachine.ChangeState<TNext>();
    }
}
