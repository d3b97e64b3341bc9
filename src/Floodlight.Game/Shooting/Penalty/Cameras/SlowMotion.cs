using System.Numerics;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Penalty.Cameras;

/// <summary>Slows time as every few shots near the goal. While it is enabled it owns the time scale.</summary>
public sealed class SlowMotion : Component
{
    public static SlowMotion share { get; private set; } = null!;

    /// <summary>Metres from the goal's centre.</summary>
    public float _slowMotionRange = 3;

    public float _slowMotionTimeScale = 0.1f;

    /// <summary>Seconds of real time.</summary>
    public float _slowMotionTime = 6;

    /// <summary>The first of each run of this many shots is slowed; with 0, all are.</summary>
    public int _slowMotionAfterCount = 4;

    bool _slowMotion, _slowMotionActive;
    float _slowMotionTimeCount;
    int _count;

    /// <summary>"Sometimes" or "Always"; anything else is never.</summary>
    public string _mode { get; set; } = "Sometimes";

    public void eventShootStart()
    {
        _count = _slowMotionAfterCount == 0 ? 0 : (_count + 1) % _slowMotionAfterCount;
        _slowMotion = _slowMotionAfterCount == 0 || _mode == "Always" || _mode == "Sometimes" && _count == 1;
    }

    public void reset() => (_slowMotionActive, Enabled, Time.Scale) = (false, true, 1);

    protected override void OnCreated() => (share, Object.Position) = (this, Vector3.Zero);

    protected override void OnStarted() => Shoot.EventShoot += eventShootStart;

    protected override void OnPhysicsStep()
    {
        Time.Scale = 1;
        if (_slowMotion && !_slowMotionActive && Vector3.Distance(Shoot.share.Object.Position, Object.Position) < _slowMotionRange)
            (_slowMotionActive, _slowMotionTimeCount) = (true, 0);
        if (!_slowMotionActive || _slowMotionTimeCount >= _slowMotionTime) return;

        _slowMotionTimeCount += Time.Delta / _slowMotionTimeScale;
        Time.Scale = _slowMotionTimeScale;
    }
}
