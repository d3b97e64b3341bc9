using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Core.Cameras;

/// <summary>The match camera: it slides along the side of the pitch after its target, and never turns.</summary>
public sealed class CameraController : Singleton<CameraController>
{
    /// <summary>Metres along x from the target.</summary>
    public float _distanceFollow = 15;

    public float _distanceMinXDisplacement = 20, _distanceMaxXDisplacement = 20;

    /// <summary>Metres each way from where it starts.</summary>
    public float _distanceMaxZDisplacement = 30;

    public float _height = 15;

    /// <summary>Metres a second.</summary>
    public float _speedFollow = 3;

    float _distanceMinZ, _distanceMaxZ, _cameraHeight;

    public bool CanAutoFollowTarget { get; set; } = true;
    public required SceneObject Target { get; set; }

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public Vector3 CalculateNextPosition() => CalculateNextPosition(Target.DrawnPosition);

    /// <summary>Frames a spot along the pitch; across it, the camera still goes by its target.</summary>
    public Vector3 CalculateNextPosition(Vector3 refPosition) => new(
        Scalar.Clamp(Target.DrawnPosition.X + _distanceFollow, _distanceMinXDisplacement, _distanceMaxXDisplacement),
        _cameraHeight,
        Scalar.Clamp(refPosition.Z, _distanceMinZ, _distanceMaxZ));

    protected override void OnCreated()
    {
        base.OnCreated();
        (_distanceMinZ, _distanceMaxZ) = (Position.Z - _distanceMaxZDisplacement, Position.Z + _distanceMaxZDisplacement);
        _cameraHeight = Target.Position.Y + _height;
    }

    protected override void OnAfterFrame()
    {
        if (CanAutoFollowTarget) Position = Vector3.MoveTowards(Position, CalculateNextPosition(), _speedFollow * Time.Delta);
    }
}
