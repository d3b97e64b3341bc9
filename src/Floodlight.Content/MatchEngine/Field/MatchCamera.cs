using System.Numerics;
using Floodlight.Content.MatchEngine.Actors;
using Floodlight.Game.MatchEngine.Core.Cameras;
using Floodlight.Platform.Cameras;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.MatchEngine.Field;

/// <summary>The broadcast view from the side of the pitch, looking along -x as the stick expects.</summary>
public static class MatchCamera
{
    const float Distance = 30, Height = 18;

    /// <summary>What every camera of a match shows.</summary>
    public static LayerMask Layers => ~LayerMask.Of(PlayerMarkers.RadarLayer);

    /// <summary>The rules move a mount that keeps up with the ball, and the camera glides after the mount.</summary>
    /// <param name="closer">A share of the broadcast distance, for a scene that looks at one or two players.</param>
    public static Camera Build(SceneObject target, float closer = 1)
    {
        var (distance, height) = (Distance * closer, Height * closer);
        var mount = new SceneObject("Camera mount") { Position = new(distance, height, 0) };
        mount.LookAt(Vector3.Left);
        mount.With(
            new CameraController
            {
                Target = target,
                _distanceFollow = distance,
                _height = height,
                _speedFollow = 45,
                _distanceMinXDisplacement = distance - 26,
                _distanceMaxXDisplacement = distance + 29,
                _distanceMaxZDisplacement = 43,
            },
            new VirtualCamera { Follow = mount, FollowOffset = Vector3.Zero, FieldOfView = 34, Damping = 0.3f });

        var view = new SceneObject("Match camera") { Tag = Camera.MainTag, Position = mount.Position, Rotation = mount.Rotation };
        return view.With(new CameraDirector()).Add(new Camera { Layers = Layers, Near = 2 });
    }
}
