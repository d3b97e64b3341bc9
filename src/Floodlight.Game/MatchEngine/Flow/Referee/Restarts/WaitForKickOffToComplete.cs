using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Flow.Intro;

namespace Floodlight.Game.MatchEngine.Flow.Referee.Restarts;

/// <summary>The wait for a kick-off. The first one is held until the intro has ended, or has overrun.</summary>
public sealed class WaitForKickOffToComplete : WaitForRestart
{
    const float LongestIntroWait = 19;

    bool _isHeldByIntro;

    protected override float Delay => _isHeldByIntro ? LongestIntroWait : base.Delay;
    protected override Vector3? CameraSpot => Ball_T.Instance.Position;

    static bool IsIntroPlaying => MyGameManager.Instance is { isSceneplaying: true };

    public override void Enter()
    {
        _isHeldByIntro = IsIntroPlaying;
        base.Enter();
        PlaceBall();
    }

    public override void Execute()
    {
        if (_isHeldByIntro && !IsIntroPlaying)
        {
            _isHeldByIntro = false;
            CutShort();
        }
        else
        {
            base.Execute();
        }
    }

    protected override void Broadcast()
    {
        // Again: a keeper who was in mid-dive at the whistle has only now let go of it.
        PlaceBall();
        ActionUtility.Invoke_Action(Owner.OnBroadcastTakeKickOff);
    }

    protected override void Join(Wiring wires, Team_T team)
    {
        wires.Join(ref Owner.OnBroadcastTakeKickOff, team.Invoke_OnMessagedToTakeKickOff);
        wires.Join(ref team.OnTakeKickOff, Resume);
    }

    void PlaceBall() => Ball_T.Instance.PlaceAt(Owner.TransformCentreSpot.Position);
}
