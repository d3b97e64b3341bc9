/*
 * Copies the hand's position and rotation to the ball every frame, without making the ball its
 * child.
 */
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Props.Moving;

/// <summary>Keeps a ball in a hand.</summary>
public sealed class ParentBallToHand : Component
{
    public required SceneObject _ball, _hand;

    protected override void OnFrame() => (_ball.Position, _ball.Rotation) = (_hand.Position, _hand.Rotation);
}
