using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Controlling;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Sandbox.Players;

/// <summary>The primary player takes the ball and plays on while the secondary one waits.</summary>
public sealed class PlayerControlBallTester : Component
{
    /// <summary>Metres ahead of the secondary player at which the tested pass would arrive.</summary>
    const float PassAhead = 5;

    /// <summary>Metres a second at which the tested pass leaves the foot.</summary>
    const float PassPower = 15;

    public required SceneObject _threatIndicator;
    public required LineRenderer _lineRenderer001, _lineRenderer002;
    public required Player_T _primaryPlayer, _secondaryPlayer, _oppositionPlayer;
    public Action InstructToWait = null!;

    static Ball_T Ball => Ball_T.Instance;

    /// <summary>The pass-safety display against each opponent of the primary player in turn.</summary>
    public void TestIsPassSafeFromAllOpponents()
    {
        foreach (var opponent in _primaryPlayer.OppositionMembers) TestIfPassIsSafeFromOpponent(opponent);
    }

    protected override void OnCreated() => InstructToWait = _secondaryPlayer.Invoke_OnInstructedToWait;

    protected override void OnStarted() => After(1, Init);

    protected override void OnFrame() => _threatIndicator.Position = _primaryPlayer.Position;

    void Init()
    {
        _primaryPlayer.Init();
        _secondaryPlayer.Init();
        InstructToWait();
        _primaryPlayer.InFieldPlayerFSM.ChangeState<ControlBallMainState>();
    }

    void TestIfPassIsSafeFromOpponent(Player_T opponent)
    {
        var (ball, target) = (Ball.NormalizedPosition, _secondaryPlayer.Position + _secondaryPlayer.Object.Forward * PassAhead);
        var safe = _primaryPlayer.IsShortBallKickSafeFromOpponent(ball, target, opponent.Position, _secondaryPlayer.Position, PassPower);
        SandboxLines.Draw(_lineRenderer001, ball, target, safe);
        TestLogicToRetreiveOrthogonalPoint(ball, target);
    }

    void TestLogicToRetreiveOrthogonalPoint(Vector3 ball, Vector3 target)
    {
        var opponent = _oppositionPlayer.Position;
        var between = Player_T.IsPositionBetweenTwoPoints(ball, target, opponent);
        _lineRenderer002.Object.Active = between;
        if (between) SandboxLines.Draw(_lineRenderer002, opponent, Player_T.GetPointOrthogonalToLine(ball, target, opponent));
    }
}
