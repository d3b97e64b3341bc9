using System.Numerics;
using Floodlight.Art.Props;
using Floodlight.Content.MatchEngine.Field;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.MatchEngine.Actors;

/// <summary>The ball of an 11-a-side scene.</summary>
public static class MatchBall
{
    /// <summary>A little over life size, to be found from the side of the pitch.</summary>
    public const float Radius = 0.13f;

    /// <summary>Mass 1 and no grip: it slows by its own friction alone, exactly as the players predict.</summary>
    public static Ball_T Build()
    {
        var ball = new SceneObject("Ball") { Tag = Globals.BallTag, Layer = Globals.BallTag };
        var model = ball.AddChild("Model", Vector3.Up * Radius);
        Balls.Dress(model, radius: Radius);
        model.DrawBetweenSteps();
        return ball
            .With(new SphereCollider { Radius = Radius, Centre = Vector3.Up * Radius, Surface = new(Bounce: 0.5f, Friction: 0) })
            .With(new Body { Mass = 1, LockedRotation = Axes.All })
            .Add(new Ball_T { BallModel = model, BallIkTargets = TargetsAround(ball), _groundMaskName = MatchGround.GroundLayer });
    }

    public static BallReference Reference(SceneObject parent)
    {
        var reference = parent.AddChild("Ball reference");
        return reference.Add(new BallReference { BallIkTargets = TargetsAround(reference) });
    }

    static IKTargets TargetsAround(SceneObject ball)
    {
        return new(At("Back", Vector3.Back), At("Bottom", Vector3.Down), At("Front", Vector3.Forward),
            At("Left", Vector3.Left), At("Right", Vector3.Right), At("Top", Vector3.Up));

        SceneObject At(string name, Vector3 side) => ball.AddChild(name, (Vector3.Up + side) * Radius);
    }
}
