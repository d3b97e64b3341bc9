using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Art.Grounds;

/// <summary>A ground standing in the scene, with the parts that rules and scenes reach for. Move or turn it by its root.</summary>
public class Venue
{
    internal Venue(string name, PitchSize pitch)
    {
        Root = new(name);
        Pitch = pitch;
        Goals = pitch.Goal is { } size ? [GoalAt(180, size), GoalAt(0, size)] : [];
        Crowd = Root.Add(new Crowd());
        PostProcessing = Root.Add(new PostProcessing());

        Floor = Root.AddChild("Floor");
        Floor.Add(new BoxCollider { Size = new(pitch.Width + 200, 2, pitch.Length + 200), Centre = Vector3.Down });
        Barriers = Root.AddChild("Barriers");
        foreach (var side in (float[])[-1, 1])
        {
            var (half, height) = (pitch.HalfToBoards, pitch.BarrierHeight);
            Barriers.Add(new BoxCollider
            { Size = new(1, height, 2 * half.Y + 2), Centre = new(side * (half.X + 0.5f), height / 2, 0) });
            Barriers.Add(new BoxCollider
            { Size = new(2 * half.X + 2, height, 1), Centre = new(0, height / 2, side * (half.Y + 0.5f)) });
        }
    }

    public SceneObject Root { get; }
    public PitchSize Pitch { get; }

    /// <summary>The one at the -z end, then the one at the +z end.</summary>
    public IReadOnlyList<Goalmouth> Goals { get; }

    /// <summary>Holds the ground's collider.</summary>
    public SceneObject Floor { get; }

    /// <summary>Holds the colliders of the boards.</summary>
    public SceneObject Barriers { get; }

    public Crowd Crowd { get; }
    public PostProcessing PostProcessing { get; }

    /// <summary>The playing surface.</summary>
    public MeshRenderer Ground { get; internal set; } = null!;

    /// <summary>The advertising, whose picture may be scrolled along u.</summary>
    public MeshRenderer Boards { get; internal set; } = null!;

    /// <summary>Inactive at night, when the floodlights take over.</summary>
    public SceneObject Sun { get; internal set; } = null!;

    public Light[] Lights { get; internal set; } = [];

    /// <summary>Active only in wet weather.</summary>
    public SceneObject Rain { get; internal set; } = null!;

    /// <summary>
    /// Moves the venue so that the centre of its +z goal line is the world's origin, as the shooting modes have it.
    /// </summary>
    public void PutGoalAtOrigin() => Root.Position = Vector3.Back * Pitch.Length / 2;

    /// <summary>
    /// Adds scenery, which is too large to cast or receive shadows; those on the ground are laid over it afterwards.
    /// </summary>
    internal MeshRenderer Show(string name, Mesh mesh, params Material[] materials) =>
        Root.AddChild(name).Add(new MeshRenderer(mesh, materials) { Shadows = ShadowCasting.Off, ReceivesShadows = false });

    Goalmouth GoalAt(float yaw, GoalSize size)
    {
        var goal = new Goalmouth(size, Root);
        goal.Root.LocalEulerAngles = new(0, yaw, 0);
        goal.Root.LocalPosition = goal.Root.Forward * Pitch.Length / 2;
        return goal;
    }
}
