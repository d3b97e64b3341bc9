using System.Numerics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Timing;

namespace Floodlight.Platform.Scenes;

/// <summary>A named thing in the scene, with a pose, children and components.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    SceneObject? parent;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Lifecycle = World.Current.Lifecycle;
        this.parent = parent;
        Siblings.Add(this);
        IsActiveInHierarchy = parent?.IsActiveInHierarchy ?? true;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }
    public SceneObject? Parent => parent;
    public SceneObject Root => parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch. Switching it creates, enables or disables the components at and below it, at once.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            Lifecycle.RefreshActivity(this);
        }
    } = true;

    /// <summary>Whether this object and all above it are active.</summary>
    public bool IsActiveInHierarchy { get; internal set; }

    /// <summary>The place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Lifecycle.NoteRearranged();
        }
    }

    internal Lifecycle Lifecycle { get; }
    internal bool IsKept { get; private set; }
    internal bool IsDoomed { get; set; }
    internal bool IsDestroyed { get; set; }

    List<SceneObject> Siblings => parent?.children ?? Lifecycle.Roots;

    public SceneObject AddChild(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>Moves the object to the end of another's children, or to the top of the scene.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPose = true)
    {
        if (IsDestroyed) return;
        if (newParent?.IsWithin(this) == true) throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        LeaveParent();
        parent = newParent;
        NotePoseChanged();
        Siblings.Add(this);
        if (keepWorldPose) (Position, Rotation, Scale) = (position, rotation, scale);
        Lifecycle.RefreshActivity(this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    /// <summary>The first object of that name at any depth below this one, active or not.</summary>
    public SceneObject? Find(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(child => child.Name == name);

    /// <summary>Depth first, active or not.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Lets an object at the top of the scene, with all below it, outlive scene loads.</summary>
    public void KeepAcrossLoads() => IsKept = true;

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    /// <summary>Destroys the object after that much scaled time.</summary>
    public void Destroy(float delay) => World.Current.Scheduler.Add(new DelayedCall(this, null, Destroy, delay));

    public override string ToString() => parent == null ? Name : $"{parent}/{Name}";

    internal void LeaveParent() => Siblings.Remove(this);
}
