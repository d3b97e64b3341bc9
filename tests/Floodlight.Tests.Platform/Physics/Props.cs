/*
 * Stages physics tests with named scene objects at a given place, a wide floor and a football, and
 * listens in on what happens to them. A test builds the pieces it needs and adds a Witness to one
 * object; contact and trigger hooks then write lines to its list as the world steps.
 */
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Tests.Platform.Physics;

/// <summary>The few things that the physics tests are staged with.</summary>
static class Props
{
    public const float BallRadius = 0.11f;

    public static SceneObject At(string name, float x, float y, float z) => new(name) { Position = new(x, y, z) };

    /// <summary>
    /// The box is one unit thick and centred at y = -0.5, so its top face lies at y = 0 and heights
    /// in a test read as heights above the floor.
    /// </summary>
    public static BoxCollider Ground() => At("Ground", 0, -0.5f, 0).Add(new BoxCollider { Size = new(200, 1, 200) });

    public static Body Ball(float x, float y, float z) =>
        At("Ball", x, y, z).With(new SphereCollider { Radius = BallRadius, Surface = Surface.Football }).Add(new Body());

    /// <summary>Writes down the hooks that reach its object, but for those that repeat.</summary>
    public sealed class Witness : Component, IContactBegan, IContactStays, IContactEnded, ITriggerEntered, ITriggerExited
    {
        public List<string> Heard { get; } = [];
        public Collision First { get; private set; }
        public int Stays { get; private set; }

        public void OnContactBegan(Collision collision)
        {
            // First is taken only while the list is empty, so an earlier line of another kind,
            // such as a trigger entered, leaves it unset.
            if (Heard.Count == 0) First = collision;
            Heard.Add($"began {collision.Object.Name}");
        }

        public void OnContactStays(Collision collision) => Stays++;

        public void OnContactEnded(Collision collision) => Heard.Add($"ended {collision.Object.Name}");

        public void OnTriggerEntered(Collider other) => Heard.Add($"entered {other.Object.Name}");

        public void OnTriggerExited(Collider other) => Heard.Add($"exited {other.Object.Name}");
    }
}
