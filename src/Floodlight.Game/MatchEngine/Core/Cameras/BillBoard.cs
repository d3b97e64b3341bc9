using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.MatchEngine.Core.Cameras;

/// <summary>Keeps its object turned to the camera.</summary>
public sealed class BillBoard : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera) Object.LookAt(camera.Object.Position);
    }
}
