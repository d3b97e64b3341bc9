using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Platform.Scenes;

// The local pose is what is stored. The world turn and scale are kept until a stamp above or at the object shows a change.
public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;

    /// <summary>When the local pose or the parent last changed, on the scene's pose clock.</summary>
    long poseStamp;

    (long Stamp, Quaternion Rotation, Vector3 Scale) inWorld = (-1, Quaternion.Identity, Vector3.One);

    /// <summary>Set on bones: it is asked to settle before the local position or rotation is read or written.</summary>
    public IPoseSource? PoseSource { get; set; }

    public Vector3 LocalPosition
    {
        get => Settled.localPosition;
        set
        {
            Settled.localPosition = value.IsValid ? value : throw new ArgumentException($"'{this}' cannot be placed at {value}.");
            NotePoseChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get => Settled.localRotation;
        set
        {
            Settled.localRotation = value.LengthSquared() > 0
                ? Quaternion.Normalize(value)
                : throw new ArgumentException($"'{this}' cannot be turned to {value}.");
            NotePoseChanged();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            NotePoseChanged();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshInWorld();
            return inWorld.Rotation;
        }

        set => LocalRotation = parent == null ? value : parent.Rotation.Inverted * value;
    }

    /// <summary>Exact unless a turned object lies below an unevenly scaled one.</summary>
    public Vector3 Scale
    {
        get
        {
            RefreshInWorld();
            return inWorld.Scale;
        }

        set => LocalScale = parent == null ? value : Unscaled(value, parent.Scale);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Looking(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Takes row vectors from the object's space to its parent's.</summary>
    public Matrix4x4 LocalMatrix => Compose(LocalPosition, LocalRotation);

    /// <summary>Takes row vectors from the object's space to the world.</summary>
    public Matrix4x4 WorldMatrix => parent == null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;

    SceneObject Settled
    {
        get
        {
            PoseSource?.Settle();
            return this;
        }
    }

    /// <summary>Grows whenever this object or one above it is moved, turned, scaled or given a new parent.</summary>
    internal long PoseStampInWorld => RefreshInWorld();

    /// <summary>How a <see cref="IPoseSource"/> writes its result, without being asked to settle again.</summary>
    public void Pose(Vector3 position, Quaternion rotation)
    {
        (localPosition, localRotation) = (position, rotation);
        NotePoseChanged();
    }

    /// <summary>A point of the object's own space, in the world.</summary>
    public Vector3 ToWorld(Vector3 point)
    {
        var inParent = LocalRotation * (point * LocalScale) + localPosition;
        return parent?.ToWorld(inParent) ?? inParent;
    }

    /// <summary>A point of the world, in the object's own space.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Unscaled(LocalRotation.Inverted * ((parent?.ToLocal(point) ?? point) - localPosition), LocalScale);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += DirectionToWorld(offset);

    /// <summary>Turns by Euler degrees about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Quaternion.Euler(angles);

    /// <summary>Swings the object about a world axis through a point.</summary>
    public void RotateAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.About(axis, degrees);
        (Position, Rotation) = (pivot + turn * (Position - pivot), turn * Rotation);
    }

    /// <summary>Keeps the rotation when the point is where the object stands.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized is var direction && direction != Vector3.Zero) Forward = direction;
    }

    Matrix4x4 Compose(Vector3 position, Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        return Matrix4x4.Create(matrix.X * LocalScale.X, matrix.Y * LocalScale.Y, matrix.Z * LocalScale.Z, new Vector4(position, 1));
    }

    void NotePoseChanged() => poseStamp = Lifecycle.NextPoseStamp();

    /// <summary>Works the world turn and scale out again where a stamp at or above the object is newer, and answers the newest.</summary>
    long RefreshInWorld()
    {
        var own = Settled.poseStamp;
        if (parent == null)
        {
            if (inWorld.Stamp != own) inWorld = (own, localRotation, LocalScale);
            return own;
        }

        var stamp = Math.Max(own, parent.RefreshInWorld());
        if (inWorld.Stamp != stamp) inWorld = (stamp, parent.inWorld.Rotation * localRotation, parent.inWorld.Scale * LocalScale);
        return stamp;
    }

    static Vector3 Unscaled(Vector3 vector, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, vector / scale);
}
