using Floodlight.Platform.Hosting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Layout;
namespace Floodlight.Platform.Timing;

/// <summary>An eased change over time. It plays from the moment that it is made, and ends with its object.</summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    readonly float seconds;
    readonly Action<float> apply;
    float elapsed;
    bool hasBegun;

    /// <param name="apply">Takes the eased share of the change: 0 at its start, 1 at its end.</param>
    public Tween(SceneObject target, float seconds, Action<float> apply)
    {
        (Target, this.seconds, this.apply) = (target, seconds, apply);
        Play();
    }

    public Ease Ease { get; set; } = Ease.OutQuad;
    public float Delay { get; set; }

    /// <summary>How many times the change runs.</summary>
    public int Loops { get; set; } = 1;

    /// <summary>Whether every second loop runs backwards.</summary>
    public bool Yoyo { get; set; }

    /// <summary>Whether it plays during a pause too.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Called once, when the delay is first over.</summary>
    public Action? Begun { get; set; }

    public Action? Completed { get; set; }
    public bool IsPlaying { get; private set; }

    internal SceneObject Target { get; }

    public void Play()
    {
        IsPlaying = true;
        World.Current.Tweens.Add(this);
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Pauses, and goes back to the start.</summary>
    public void Rewind()
    {
        Pause();
        elapsed = 0;
        if (hasBegun) apply(0);
    }

    internal void Advance()
    {
        elapsed += InRealTime ? Time.RealDelta : Time.Delta;
        if (elapsed < Delay) return;

        if (!hasBegun) Begun?.Invoke();
        hasBegun = true;

        var loops = seconds > 0 ? MathF.Min((elapsed - Delay) / seconds, Loops) : Loops;
        IsPlaying = loops < Loops;
        apply(Ease.At(Yoyo ? Scalar.PingPong(loops, 1) : IsPlaying ? loops % 1 : 1));
        if (loops >= Loops) Completed?.Invoke();
    }
}
