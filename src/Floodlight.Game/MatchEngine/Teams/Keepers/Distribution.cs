using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Players.Kicking;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Teams.Keepers;

/// <summary>A keeper's restart: he looks for a safe pass for a moment, then for any, and in the end just clears the ball.</summary>
public abstract class Distribution : ContactState
{
    const float LongestSafeSearch = 0.5f;

    float _waitTime;

    /// <summary>Null until he has found one.</summary>
    public Pass_T? Pass { get; protected set; }

    public override void Enter()
    {
        base.Enter();
        (Pass, _waitTime) = (null, Dice.Value * LongestSafeSearch);
    }

    /// <summary>One frame's search.</summary>
    protected bool FindPass()
    {
        _waitTime -= Time.Delta;
        if (Owner.CanPass(out var pass, considerPassSafety: _waitTime > 0)) Pass = pass;
        else if (_waitTime <= -Globals.MaxReceiverSearchTime) Pass = Owner.Clearance();
        return Pass != null;
    }
}
