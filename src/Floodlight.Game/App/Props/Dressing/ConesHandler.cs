/*
 * Waits for an object with the chosen tag, then gives each child cone a collider and a body so
 * that physics can throw it. Two seconds later a fresh copy of the prefab takes this object's
 * place, and this object is destroyed with its scattered cones.
 */
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.App.Props.Dressing;

/// <summary>A set of cones that the ball knocks flying, and that is set up again a moment later.</summary>
public sealed class ConesHandler : Component, ITriggerEntered
{
    const float ResetSeconds = 2;

    public string TriggerTagToDetect = "Ball";
    public required Template ConesPrefab;
    public Action? OnTriggerEnterEvent;

    public void OnTriggerEntered(Collider other)
    {
        // A pending call means that the cones are already down, so further contacts do not raise
        // the event again or schedule a second copy.
        if (other.Object.Tag != TriggerTagToDetect || IsCallPending()) return;

        OnTriggerEnterEvent?.Invoke();
        foreach (var cone in Object.Children)
        {
            if (!cone.Has<BoxCollider>()) cone.Add(BoxAround(cone));
            if (!cone.Has<Body>()) cone.Add(new Body());
        }

        Object.Get<BoxCollider>().Enabled = false;
        After(ResetSeconds, () =>
        {
            // Position, rotation and parent are read before Destroy, so the new set stands where
            // this one stood.
            ConesPrefab.Copy(Object.Position, Object.Rotation, Object.Parent);
            Object.Destroy();
        });
    }

    static BoxCollider BoxAround(SceneObject cone) =>
        cone.Find<MeshRenderer>()?.Mesh?.Data.Bounds is { } bounds ? new() { Centre = bounds.Centre, Size = bounds.Size } : new();
}
