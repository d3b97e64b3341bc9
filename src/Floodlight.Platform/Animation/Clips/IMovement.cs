using System.Numerics;

namespace Floodlight.Platform.Animation;

/// <summary>What a skeleton does over the length of a clip. Times are seconds from its start.</summary>
public interface IMovement
{
    void Sample(float time, Pose into);

    /// <summary>Root motion: how far the model has travelled since the start, in its own space.</summary>
    Vector3 Travel(float time);
}
