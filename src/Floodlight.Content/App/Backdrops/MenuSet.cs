using System.Numerics;
using Floodlight.Art.Props;
using Floodlight.Game.App.Props.Moving;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.App.Backdrops;

/// <summary>A spot on the pitch where a menu's figures stand, looking at a camera that sways gently round them.</summary>
/// <remarks>In its space the camera looks along z, so x is right on the screen.</remarks>
sealed class MenuSet
{
    public const float CloseUp = 38;
    const float SwayDegrees = 3, SwaysPerSecond = 0.08f;

    /// <param name="eye">Where the camera is, from the spot.</param>
    public MenuSet(Vector3 spot, float yaw, Vector3 eye, float pitch)
    {
        Root = new("Menu set") { Position = spot, EulerAngles = new(0, yaw, 0) };
        var boom = Root.AddChild("Boom").With(new RotateBetweenPoints
        {
            startRotationPoint = new(0, yaw - SwayDegrees, 0),
            endRotationPoint = new(0, yaw + SwayDegrees, 0),
            rotationSpeed = SwaysPerSecond,
        });
        Mount = boom.AddChild("Mount", eye);
        Mount.LocalEulerAngles = new(pitch, 0, 0);
        Camera = new SceneObject("Camera", Mount) { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = CloseUp });
    }

    public SceneObject Root { get; }
    public SceneObject Mount { get; }
    public Camera Camera { get; }

    /// <summary>A place for a figure that faces the camera, turned some degrees to the screen's left.</summary>
    public SceneObject Mark(string name, float x, float turn)
    {
        var mark = Root.AddChild(name, Vector3.Right * x);
        mark.LocalEulerAngles = new(0, 180 + turn, 0);
        return mark;
    }

    public static SceneObject Ball(SceneObject? parent, Vector3 position)
    {
        var ball = new SceneObject("Ball", parent) { LocalPosition = position };
        Balls.Dress(ball);
        return ball;
    }
}
