using Floodlight.Art.Interface;
using Floodlight.Art.Props;
using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>The ball, with all that reads a swipe on it.</summary>
static class PenaltyBall
{
    const float Radius = 0.145f;

    /// <summary>Metres around the ball in which a swipe may start.</summary>
    const float TouchRadius = 0.85f;

    public static Body Body()
    {
        var ball = new SceneObject("Ball", new SceneObject("Ball's frame")) { Tag = "Ball", Layer = PenaltyLayers.Ball, Position = new(0, Radius, -15) };
        return ball.With(new SphereCollider { Radius = Radius, Surface = Surface.Football }).Add(new Body { Mass = 0.45f, AngularDrag = 2 });
    }

    public static ShootAI Controller(Body body, SceneObject ground, float computerAim)
    {
        var ball = body.Object;
        var look = Balls.Dress(ball, radius: Radius);
        var touch = new SceneObject("Ball touch") { Layer = PenaltyLayers.BallTouch }.With(new SphereCollider { Radius = TouchRadius, IsTrigger = true });

        // A little larger than the goal, so that a swipe at the very corner is never lost; it can then go wide.
        new SceneObject("Goal mouth") { Layer = PenaltyLayers.GoalMouth, Position = new(0, 1.2f, 0.05f) }
            .With(new BoxCollider { Size = new(11, 5, 0.1f), IsTrigger = true }, new GoalCheckTag());

        var swipe = new LineRenderer { StartWidth = 0.012f, EndWidth = 0.045f, StartColor = Theme.Gold, EndColor = Color.White };
        swipe.Material.OnTop = true;
        return ball.With(new MyMultiSelection(), new MoveTowardsTarget_Penality()).Add(new ShootAI
        {
            _ball = body,
            _ballShadow = touch,
            _ballTarget = Scene.Find<BallTarget>()!.Object,
            _effect = look.Trail,
            ballController = ball.Add(new BallController { lineRenderer = new SceneObject("Swipe").Add(swipe) }),
            ballCheckLayerMask = LayerMask.Of(PenaltyLayers.BallTouch),
            goalCheckLayerMask = LayerMask.Of(PenaltyLayers.GoalMouth),
            groundObject = ground,
            playerPosition = ball.AddChild("Standing point", -Kickers.RunUp.Ball with { Y = -0.16f }),
            smokeParticles = new SceneObject("Smoke", ball) { Active = false }.With(ParticleEffects.Smoke(0.9f)),
            defaultShotAbility = PowerCatalogue.Plain,

            // Few way-points near the goal let the steering settle: the ball lands within a hand of its mark.
            easeType = Ease.OutQuint,
            _ballControlLimit = 8,
            desiredTimeToComplete = 0.62f,
            curveIntensityForPlayerShot = 5,
            _speedMin = float.Lerp(13, 18, computerAim),
            _speedMax = float.Lerp(15, 21, computerAim),
            _difficulty = computerAim,
            _curveLevel = 0.1f,
            _animationCurve = new((0, 0.3f), (1, 1)),
        });
    }
}
