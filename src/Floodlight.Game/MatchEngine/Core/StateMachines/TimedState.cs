using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.MatchEngine.Core.StateMachines;

/// <summary>A state that does one thing a while after each entry.</summary>
public abstract class TimedState<TOwner> : BState<TOwner> where TOwner : Component
{
    float _waitTime;
    bool _isExecuted;

    /// <summary>Seconds; read on entry.</summary>
    protected abstract float Delay { get; }

    public override void Enter()
    {
        base.Enter();
        (_waitTime, _isExecuted) = (Delay, false);
    }

    public override void Execute()
    {
        if (_isExecuted || (_waitTime -= Time.Delta) > 0) return;

        _isExecuted = true;
        OnTimeUp();
    }

    /// <summary>Whether the thing has been done since the last entry.</summary>
    public bool IsTimeUp => _isExecuted;

    protected abstract void OnTimeUp();

    /// <summary>Lets the time run out with the next frame.</summary>
    protected void CutShort() => _waitTime = 0;
}
