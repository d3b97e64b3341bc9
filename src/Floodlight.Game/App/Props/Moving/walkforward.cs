using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.App.Props.Moving;

/// <summary>Moves its object steadily the way that it faces.</summary>
public sealed class walkforward : Component
{
    /// <summary>Metres a second.</summary>
    public float speed;

    protected override void OnFrame() => Object.Translate(Vector3.Forward * speed * Time.Delta);
}
