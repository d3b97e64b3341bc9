using System.Numerics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.App.Props.Moving;

/// <summary>Moves its object steadily through the world.</summary>
public sealed class Movement : Component
{
    /// <summary>Metres a second.</summary>
    public Vector3 movementVector;

    protected override void OnFrame() => Object.Position += movementVector * Time.Delta;
}
