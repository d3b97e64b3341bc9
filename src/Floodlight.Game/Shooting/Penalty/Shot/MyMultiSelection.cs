using System.Numerics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.Shooting.Penalty.Shot;

/// <summary>Holds a marker object on each way-point of the last shot.</summary>
public sealed class MyMultiSelection : Component
{
    List<SceneObject> _gos = [];

    public int count => _gos.Count;

    public void Mark(IEnumerable<Vector3> wayPoints)
    {
        _gos.ForEach(marker => marker.Destroy());
        _gos = [.. wayPoints.Select(point => new SceneObject("Way-point") { Position = point })];
    }
}
