/*
 * Builds a line of figures between the ball and the near post for a free kick. setWall hides the
 * old line, works out the kick's angle, finds where the line from ball to post crosses a plane in
 * front of the ball, and places randomly picked figures from there inwards. Each figure is in
 * either _bodies or _bodiesEditor, and moves between them as lines are made. IsWall must be true
 * before setWall, or the wall just stays hidden.
 */
using System.Numerics;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Obstacles;

/// <summary>A free-kick wall, lined up from the near post inwards: the straighter the kick, the wider the wall.</summary>
public sealed class Wall : Component
{
    /// <summary>Metres from the ball, and between figures.</summary>
    const float Distance = 11, Spacing = 0.5f;

    const float SeeThroughAlpha = 0.4f;

    /// <summary>The wall in use.</summary>
    public static Wall? share { get; set; }

    /// <summary>The figures that are not in the line.</summary>
    public required List<SceneObject> _bodiesEditor;

    public required SceneObject _poleLeft, _poleRight;
    public required Renderer[] _renderers;

    readonly List<SceneObject> _bodies = [];

    public bool IsWall
    {
        get;
        set
        {
            field = value;
            SetActiveWall(value);
        }
    }

    public void SetActiveWall(bool active)
    {
        // Goes through both lists, so true shows the spare figures as well as those in the line.
        foreach (var figure in _bodies.Concat(_bodiesEditor)) figure.Active = active;
    }

    public void OnToggle_Wall(bool val) => SetActiveWall(val);

    public void setWall(Vector3 ballPosition)
    {
        SetActiveWall(false);
        if (!IsWall) return;

        // The angle in degrees between straight ahead and the way from the ball to x = 0, z = 0. A
        // ball at x = -5, z = -20 gives atan2(5, 20), about 14, and so the left pole.
        var side = MathF.Atan2(-ballPosition.X, -ballPosition.Z) * Scalar.ToDegrees;
        var toPost = ((side > 0 ? _poleLeft : _poleRight).Position - ballPosition).Normalized;
        Math3d.LinePlaneIntersection(out var anchor, ballPosition, toPost, Vector3.Forward, ballPosition + Vector3.Forward * Distance);

        // The last line goes back to the pool before picking, so that its figures can be drawn
        // again; the pool must hold up to six.
        _bodiesEditor.AddRange(_bodies);
        _bodies.Clear();
        // One figure fewer for each full ten degrees, but at least two: 14 degrees gives 6 - 1 =
        // 5, and 40 or more gives 2.
        for (var i = 0; i < Math.Max(2, 6 - (int)(MathF.Abs(side) / 10)); i++)
        {
            var figure = Dice.Pick(_bodiesEditor);
            _bodiesEditor.Remove(figure);
            _bodies.Add(figure);
            // Offsets run -0.5, 0, 0.5, 1 and so on, so the first figure stands just outside the
            // line to the post and the second on it; the sign of the angle turns the rest inwards.
            figure.Position = anchor.Flat + Vector3.Right * ((i - 1) * Spacing * Scalar.Sign(side));
            figure.Active = true;
        }
    }

    public void setWallAlpha(bool opaque)
    {
        foreach (var material in _renderers.SelectMany(renderer => renderer.Materials)) material.Alpha = opaque ? 1 : SeeThroughAlpha;
    }

    protected override void OnCreated() => IsWall = false;

    protected override void OnStarted() => share = this;
}
