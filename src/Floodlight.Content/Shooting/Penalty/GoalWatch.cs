/*
 * Builds what follows and judges a shot at the goal. Build marks the posts and bar with Pole
 * components, sets up the ball's target, lays five score areas along the goal's edge and hands
 * their parts to the one GoalDetermine that it returns. ScoreArea makes each area, Glow its
 * material, and Hit the two textures for the centre. Build needs the ball's Body, and
 * PenaltyBall.Controller looks up the BallTarget made here, so Build has to run after
 * PenaltyBall.Body and before PenaltyBall.Controller.
 */
using System.Numerics;
using Floodlight.Art.Grounds;
using Floodlight.Art.Interface;
using Floodlight.Art.Modelling;
using Floodlight.Art.Painting;
using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>What judges a shot at a goal whose line is centred on the origin: its box, its score areas, and the keeper's marker.</summary>
public static class GoalWatch
{
    /// <summary>Metres: the width of the score areas along the posts and the bar.</summary>
    const float Band = 0.7f;

    static readonly Texture PlainHit = Hit(Color.White), FineHit = Hit(Theme.Gold);

    public static GoalDetermine Build(Goalmouth goal, GoalSize size, Body ball)
    {
        // x is half the width because the goal is centred across the origin; y is the full height
        // because the goal stands on 0.
        var (watch, (x, y)) = (new SceneObject("Goal watch"), (size.Width / 2, size.Height));
        goal.LeftPost.Add(new Pole { _myPole = Area.Left });
        goal.RightPost.Add(new Pole { _myPole = Area.Right });
        goal.Crossbar.Add(new Pole { _myPole = Area.Top });
        new SceneObject("Ball target").Add(new BallTarget
        {
            _ballRigidBody = ball,
            _ballTargetPrevious = watch.AddChild("Ball's last place"),
            _endPoint = new SceneObject("Keeper's plane", watch) { Position = Vector3.Back * 0.6f, EulerAngles = new(90, 0, 0) },
        });

        // The top and both sides share one material and the two corners another, so a change to
        // the material of one area shows on those that share it.
        var (edges, corners, centre) = (Glow(Color.White), Glow(Theme.Gold), Glow(Color.White));
        // The five areas meet without overlapping, because the corners take the squares where bar
        // and posts cross. In a goal 7 wide and 2.5 high, the top is 5.6 wide, and the left area
        // runs from -3.5 to -2.8 across and from 0 to 1.8 up.
        var top = ScoreArea(watch, "Top", new(0, y - Band / 2), new(2 * (x - Band), Band), edges);
        var left = ScoreArea(watch, "Left", new(Band / 2 - x, (y - Band) / 2), new(Band, y - Band), edges);
        var right = ScoreArea(watch, "Right", new(x - Band / 2, (y - Band) / 2), new(Band, y - Band), edges);
        var leftCorner = ScoreArea(watch, "Left corner", new(Band / 2 - x, y - Band / 2), new(Band), corners);
        var rightCorner = ScoreArea(watch, "Right corner", new(x - Band / 2, y - Band / 2), new(Band), corners);
        var icon = watch.AddChild("Goal icon");
        new SceneObject("Rings", icon) { LocalScale = new(1.6f) }.Add(new MeshRenderer(Shapes.Card, centre) { Shadows = ShadowCasting.Off });
        return watch.Add(new GoalDetermine
        {
            _pointLeft = watch.AddChild("Left", Vector3.Left * x),
            _pointRight = watch.AddChild("Right", Vector3.Right * x),
            _pointUp = watch.AddChild("Up", Vector3.Up * y),
            _pointDown = watch.AddChild("Line", Vector3.Forward * 0.1f),
            _pointBack = watch.AddChild("Back", Vector3.Forward * size.Depth),
            _poleLeft = goal.LeftPost,
            _poleRight = goal.RightPost,
            _areaTop = top.Volume,
            _areaLeft = left.Volume,
            _areaRight = right.Volume,
            _areaCornerLeft = leftCorner.Volume,
            _areaCornerRight = rightCorner.Volume,
            _effectTop = top.Flash,
            _effectLeft = left.Flash,
            _effectRight = right.Flash,
            _effectCornerLeft = leftCorner.Flash,
            _effectCornerRight = rightCorner.Flash,
            _prefabGoalSuccess = icon,
            _matCenter = centre,
            _centerNormal = PlainHit,
            _centerCritical = FineHit,
        });
    }

    /// <summary>
    /// Both renderers sit on one object and so share its place and size. Both start disabled, so an
    /// area is unseen until one is switched on.
    /// </summary>
    static (MeshRenderer Volume, MeshRenderer Flash) ScoreArea(SceneObject watch, string name, Vector2 centre, Vector2 size, Material glow)
    {
        var area = new SceneObject(name, watch) { Position = new(centre, 0), LocalScale = new(size, 2) };
        return (area.Add(new MeshRenderer(Shapes.Cube) { Enabled = false }),
            area.Add(new MeshRenderer(Shapes.Card, glow) { Enabled = false, Shadows = ShadowCasting.Off }));
    }

    static Material Glow(Color color)
    {
        var material = Material.Unlit(color, blend: Blend.Transparent);
        material.TwoSided = true;
        return material;
    }

    static Texture Hit(Color color) => Painter.Paint(128, 128, canvas =>
    {
        // Radius 56 with a stroke of 8 stays within the 64 from centre to edge, so the ring is not
        // cut off.
        canvas.Stroke(Drawing.Circle(64, 64, 56), color, 8);
        canvas.Stroke(Drawing.Circle(64, 64, 36), color.WithAlpha(0.6f), 5);
    });
}
