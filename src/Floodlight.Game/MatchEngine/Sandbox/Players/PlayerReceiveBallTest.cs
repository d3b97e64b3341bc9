using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Sandbox.Players;

/// <summary>A tap on the grass sends the ball rolling to that point, and the player runs to take it there.</summary>
public sealed class PlayerReceiveBallTest : Component
{
    /// <summary>Seconds that the player is told the ball will take.</summary>
    const float BallTime = 1;

    /// <summary>Metres a second at which the ball is pulled to the tapped point.</summary>
    const float RollSpeed = 3;

    public required Ball_T ball;
    public required SceneObject refPoint;
    public required Player_T PlayerControlling;
    public string groundTag = "Ground";
    public Action InstructToWait = null!, InstructLostControl = null!;

    /// <summary>The one routine that moves the ball: a new tap replaces it, so that two never pull the ball apart.</summary>
    Routine? _rolling;

    protected override void OnCreated() => After(1, Init);

    protected override void OnFrame()
    {
        if (InstructToWait is null) return;

        if (Keyboard.Pressed(Key.W)) InstructToWait();
        if (Keyboard.Pressed(Key.L)) InstructLostControl();
        if (Taps.Landed(out var hit) && hit.Object.Tag == groundTag) ReceiveAt(hit.Point);
    }

    void Init()
    {
        InstructToWait = PlayerControlling.Invoke_OnInstructedToWait;
        InstructLostControl = PlayerControlling.Invoke_OnTeamLostControl;
        PlayerControlling.Init();
    }

    void ReceiveAt(Vector3 point)
    {
        refPoint.Position = point;
        PlayerControlling.OnInstructedToReceiveBall?.Invoke(BallTime, point);
        _rolling?.Stop();
        _rolling = Run(RollTo(point));
    }

    IEnumerable<Wait> RollTo(Vector3 point)
    {
        while (true)
        {
            ball.NormalizedPosition = Vector3.MoveTowards(ball.NormalizedPosition, point.Flat, RollSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }
    }
}
