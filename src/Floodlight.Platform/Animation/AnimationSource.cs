using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
namespace Floodlight.Platform.Animation;

/// <summary>What both kinds of animation share: a step in the frame, and the rig on or below their object, if there is one.</summary>
public abstract class AnimationSource : Component
{
    /// <summary>Playing a clip takes over at once for the rules, but the eye is led across in this many seconds.</summary>
    private protected const float CutSeconds = 0.1f;

    Rig? rig;

    /// <summary>Plays on while the time scale is 0.</summary>
    public bool UsesRealTime { get; set; }

    public Rig Rig => rig ??= Object.FindBelow<Rig>(inactiveToo: true) ?? throw new InvalidOperationException($"{this} has no rig.");

    public IkGoals Ik => Rig.Ik;

    /// <summary>Until then there is no earlier pose to blend from.</summary>
    private protected bool HasStepped { get; set; }

    internal abstract void Pose(Rig rig, Pose pose);

    internal override void OnAnimation()
    {
        var seconds = UsesRealTime ? World.Current.Clock.RealDelta : World.Current.Clock.Delta;
        HasStepped = true;
        Advance(seconds);
        rig?.Ik.Advance(seconds);
        rig?.Outdate(this);
    }

    protected override void OnCreated()
    {
        rig ??= Object.FindBelow<Rig>(inactiveToo: true);
        rig?.Outdate(this);
    }

    private protected abstract void Advance(float seconds);
}
