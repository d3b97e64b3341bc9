using Floodlight.Platform.Maths;

namespace Floodlight.Platform.UI.Motion;

/// <summary>
/// A screen or dialog that plays its in clip whenever it is shown, and its out clip when asked, both in real time. The panel
/// itself fades; each <see cref="Entrance"/> inside it moves.
/// </summary>
public sealed class Panel : Element, IEffect
{
    public const float InSeconds = 0.35f;
    public const float OutSeconds = 0.25f;

    /// <summary>The share of the in clip that the fade takes.</summary>
    const float FadeShare = 0.5f;

    double shownAt, leftAt;

    /// <summary>The name that rules know the out clip by.</summary>
    public string OutClip { get; set; } = "";

    /// <summary>Off for a panel that must hide what is behind it from its first frame.</summary>
    public bool FadesIn { get; set; } = true;

    /// <summary>The out clip has begun: the panel takes no more taps until it is next shown.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>The length in real seconds of the clip of this name, if the panel has one.</summary>
    public float? LengthOf(string clip) => clip == OutClip ? OutSeconds : null;

    /// <summary>Plays the out clip. Hiding the object afterwards is up to the caller.</summary>
    public void PlayOut()
    {
        if (!IsLeaving)
            (IsLeaving, leftAt) = (true, Ui.Clock);
    }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    public void Apply(ref Look look, double now)
    {
        var arrived = FadesIn ? Scalar.Clamp01((float)(now - shownAt) / (InSeconds * FadeShare)) : 1;
        look.Alpha *= arrived * (1 - Departure(now));
        look.Inert |= IsLeaving;
    }

    /// <summary>How far the out clip has run, from 0 to 1.</summary>
    internal float Departure(double now) => IsLeaving ? Scalar.Clamp01((float)(now - leftAt) / OutSeconds) : 0;

    protected override void OnEnabled() => (IsLeaving, shownAt) = (false, Ui.Clock);
}
