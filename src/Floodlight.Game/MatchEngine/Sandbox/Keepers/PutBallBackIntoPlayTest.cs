using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Teams.Keepers.Holding;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Sandbox.Keepers;

/// <summary>With the ball in his hands, a tap has the keeper put it back into play; 5 s later he has it again.</summary>
public sealed class PutBallBackIntoPlayTest : Component
{
    /// <summary>Seconds from a tap until the keeper holds the ball again; taps in between are ignored.</summary>
    const float ResetSeconds = 5;

    public required SceneObject _passHighlight;
    public required Player_T _goalKeeper;
    public bool isReady;

    protected override void OnStarted() => After(1, ResetStuff);

    protected override void OnFrame()
    {
        if (!isReady || !Taps.Landed(out var hit)) return;

        isReady = false;
        _passHighlight.Position = hit.Point;
        _goalKeeper.Invoke_OnInstructedToPutBallBackIntoPlay();
        After(ResetSeconds, ResetStuff);
    }

    void ResetStuff()
    {
        isReady = true;
        Ball_T.Instance.DisablePhysics();
        _goalKeeper.HasBall = true;
        (_goalKeeper.RPGMovement.Acceleration, _goalKeeper.RPGMovement.RotationSpeed, _goalKeeper.RPGMovement.Speed) = (1, 6, 3);
        _goalKeeper.GoalKeeperFSM.ChangeState<IdleMainState>();
    }
}
