using System.Numerics;
using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using static Floodlight.Game.Arcade.Match.MatchController;

namespace Floodlight.Game.Arcade.Match.Cameras;

/// <summary>Trails whoever has the ball, or the ball itself, and turns gently after it.</summary>
public sealed class MyCamera : Component
{
    const float MostX = 10, MostZ = 15;

    /// <summary>Shares of the remaining way, for each frame.</summary>
    const float MoveShare = 0.1f, CarrierLookShare = 0.03f, BallLookShare = 0.06f;

    public required Ball Ball;
    public Vector3 targetOffsetPos, oldPos;

    /// <summary>The point that it looks at.</summary>
    public Vector3 oldTarget;
    public SceneObject? target;
    public bool hasOwner;

    CoreGame coreGame = null!;

    protected override void OnStarted() => coreGame = Object.Get<CoreGame>();

    protected override void OnAfterFrame()
    {
        if (coreGame.state is not (InGameState.PLAYING or InGameState.PREPARE_TO_KICK_OFF)) return;

        var position = Object.Position;
        oldPos = new(MathF.Min(position.X, MostX), position.Y, Scalar.Clamp(position.Z, -MostZ, MostZ));
        (target, hasOwner) = (Ball.owner ?? Ball.Object, Ball.owner is not null);
        Object.Position = Vector3.Lerp(oldPos, target.Position + targetOffsetPos, MoveShare);
        oldTarget = Vector3.Lerp(oldTarget, target.Position, hasOwner ? CarrierLookShare : BallLookShare);
        Object.LookAt(oldTarget);
    }
}
