/*
 * Builds the keeper and an unseen twin with the same body. Both take their controllers from arrays
 * made from DiveSeconds, so one index gives the pair the same dive timing. Build makes the twin
 * first, then the keeper, and returns his figure; GoalKeeperLevel receives both arrays.
 */
using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Game.Shooting.Penalty.Keeper;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>The keeper, with his fourteen levels and his hidden twin.</summary>
static class PenaltyKeeper
{
    /// <summary>Seconds from take-off to the ball at each level; the last is the player's own keeper.</summary>
    static readonly float[] DiveSeconds = [0.46f, 0.46f, 0.46f, 0.45f, 0.44f, 0.43f, 0.42f, 0.41f, 0.4f, 0.39f, 0.38f, 0.36f, 0.34f, 0.34f];

    /// <summary>
    /// This and the next array have to stay below DiveSeconds, since static fields are set in
    /// written order.
    /// </summary>
    static readonly AnimationController[] Controllers = [.. DiveSeconds.Select(KeeperMoves.Keeper)];
    static readonly AnimationController[] CloneControllers = [.. DiveSeconds.Select(KeeperMoves.Clone)];

    public static Figure Build()
    {
        Clone(CloneControllers[0]);
        // He faces -z, towards the ball and the kicker.
        var keeper = new SceneObject("Keeper") { Tag = "Player", Forward = Vector3.Back };
        var figure = new Figure(keeper, Appearance.Keeper(5), FigureLayout.Joined);
        figure.AddLimbColliders();
        // The body is kinematic, so the animation and scripts move him and the ball cannot push
        // him.
        keeper.With(
            new Body { IsKinematic = true },
            new GoalKeeper
            {
                orvexFreeHitWeight = new((0.3f, 0), (0.9f, 0.5f)),
                distanceWeight = new((1, 1), (6, 0)),
            },
            new GoalKeeperHorizontalFly { _curve = new((0.1f, 0), (1, 1)), _postSaveMoveDuration = 0.15f },
            new GoalKeeperRootMotion { baseSpeed = 0.5f },
            new GoalKeeperLevel
            {
                _animator = keeper.Add(new Animator(Controllers[0])),
                _animatorControllers = Controllers,
                _animatorControllerClones = CloneControllers,
            });
        return figure;
    }

    /// <summary>
    /// The twin needs the same appearance and layout as the keeper, or its ball seats would sit at
    /// other places than his hands reach.
    /// </summary>
    public static void Clone(AnimationController controller)
    {
        var clone = new SceneObject("Keeper's twin") { Forward = Vector3.Back };
        var figure = new Figure(clone, Appearance.Keeper(5), FigureLayout.Joined);
        // Only the renderers are switched off: an inactive object would not be animated, and its
        // seats would not move. Renderers added after this loop would be seen.
        foreach (var renderer in clone.FindAllBelow<Renderer>()) renderer.Enabled = false;
        clone.With(
            new Animator(controller),
            new GoalKeeperClone { _pointLeft = figure.AddBallSeat(BodySide.Left), _pointRight = figure.AddBallSeat(BodySide.Right) });
    }
}
