using System.Numerics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Challenge.Levels;

/// <summary>A target that swings from side to side of where it was placed.</summary>
public sealed class SwayingTarget : Component
{
    /// <summary>Metres to each side.</summary>
    public float reach = 1;

    /// <summary>Swings a second, there and back.</summary>
    public float pace = 0.25f;

    Vector3 centre;

    /// <summary>Where it will be after some seconds more.</summary>
    public Vector3 PositionIn(float seconds) => centre + Vector3.UnitX * reach * MathF.Sin((Time.Now + seconds) * pace * MathF.Tau);

    protected override void OnStarted() => centre = Object.Position;

    protected override void OnPhysicsStep() => Object.Position = PositionIn(0);
}
