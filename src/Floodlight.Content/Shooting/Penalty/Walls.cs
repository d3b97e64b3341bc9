/*
 * Builds the walls that can stand between the ball and the goal. Build makes three Wall objects in
 * a fixed order, and Line fills only the one that the level needs, with the help of Defender or
 * Hurdle. Figures and hurdles carry the tag "Wall" and their own colliders, and PenaltyShow goes
 * by that tag to choose the sound of a hit.
 */
using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Grounds;
using Floodlight.Art.Motions;
using Floodlight.Art.Props;
using Floodlight.Game.Shooting.Penalty.Obstacles;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>The three free-kick walls, each with enough figures for the widest line.</summary>
static class Walls
{
    const int Figures = 6;

    /// <summary>
    /// The trigger "Jump" starts the jump with a short blend, and its end leads back to standing,
    /// so each jump needs a new trigger.
    /// </summary>
    static readonly AnimationController Jumper = new AnimationController()
        .State("Stand", Idles.Wall, Go.To("Jump").On("Jump").Over(0.05f))
        .State("Jump", Idles.WallJump, Go.To("Stand").AtEnd());

    /// <summary>By slot: men, ladies, hurdle. The first is the one in use until a level asks for another.</summary>
    public static Wall[] Build(Goalmouth goal, WallType needed) =>
    [
        Line(WallType.Men, goal, needed, (wall, i) => Defender(wall, Appearance.Player(40 + i, Kits.Home, number: i + 2))),
        Line(WallType.Ladies, goal, needed, (wall, i) => Defender(wall, Appearance.Woman(50 + i, Kits.Home, number: i + 2))),
        Line(WallType.Hurdle, goal, needed, (wall, _) => Hurdle(wall)),
    ];

    /// <summary>
    /// Types that are not needed still get their Wall object, with no figures, so that the slots
    /// keep their places. If the hurdle is needed, the men's wall is active but empty, and the
    /// hurdle wall is inactive and holds six.
    /// </summary>
    static Wall Line(WallType type, Goalmouth goal, WallType needed, Func<SceneObject, int, SceneObject> figure)
    {
        var wall = new SceneObject($"{type} wall") { Active = type == WallType.Men };
        // The order of these lines matters. Initialisers run from top to bottom, so the figures
        // exist by the time the renderers are collected; the other way round the list would be
        // empty. Inactive objects are searched too, since only the men's wall starts active.
        return wall.Add(new Wall
        {
            _bodiesEditor = [.. Enumerable.Range(0, type == needed ? Figures : 0).Select(i => figure(wall, i))],
            _renderers = [.. wall.FindAllBelow<Renderer>(inactiveToo: true)],
            _poleLeft = goal.LeftPost,
            _poleRight = goal.RightPost,
        });
    }

    static SceneObject Defender(SceneObject wall, Appearance appearance)
    {
        var defender = new SceneObject("Defender", wall) { Tag = "Wall", Forward = Vector3.Back };
        var figure = new Figure(defender, appearance, FigureLayout.Joined);

        // On the hips, so that it leaves the ground with the jump.
        figure.Rig.Bones[0].Add(new CapsuleCollider { Radius = 0.2f, Height = 1.75f, Centre = Vector3.Down * 0.08f });
        // Kinematic, so that the animation moves the defender and a hit from the ball does not
        // push it over.
        return defender.With(new Body { IsKinematic = true }, new Animator(Jumper), new WallBlockJump());
    }

    static SceneObject Hurdle(SceneObject wall)
    {
        const float width = 0.46f, height = 0.9f;
        var hurdle = Equipment.Hurdle(wall, width, height);
        hurdle.Tag = "Wall";
        // Takes its width and height from the same constants as the model. The centre is raised by
        // half the height, 0.45, so that the box stands on the ground instead of being sunk
        // halfway into it.
        return hurdle.With(new BoxCollider { Size = new(width, height, 0.1f), Centre = Vector3.Up * height / 2, Surface = Surface.Soft });
    }
}
