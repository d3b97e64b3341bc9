using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Platform.UI.Motion;

/// <summary>Fills the image on its object over a span of real time, from empty each time it is shown.</summary>
public sealed class TimedFill : Element, IEffect
{
    double shownAt;

    public required float Seconds { get; set; }

    public void Apply(ref Look look, double now) => Object.Find<Image>()?.FillAmount = (float)(now - shownAt) / Seconds;

    protected override void OnEnabled() => shownAt = Ui.Clock;
}
