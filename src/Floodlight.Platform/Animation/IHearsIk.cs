namespace Floodlight.Platform.Animation;

/// <summary>A component beside an <see cref="Animator"/> that sets its IK goals. It is asked once a frame.</summary>
public interface IHearsIk
{
    void OnAnimatorIk();
}
