namespace Floodlight.Platform.Animation;

/// <summary>A component beside an <see cref="Animator"/> that moves the object in its place. It is asked once a frame.</summary>
public interface IHearsRootMotion
{
    /// <summary>The frame's travel is in <see cref="Animator.RootTravel"/>.</summary>
    void OnRootMotion();
}
