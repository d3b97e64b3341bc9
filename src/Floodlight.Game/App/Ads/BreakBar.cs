using Floodlight.Game.App.Helpers;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Ads;

/// <summary>Fills a bar over a span of scaled time, from empty each time that it is shown.</summary>
public abstract class BreakBar : Component
{
    public float fillDuration = 5;

    protected abstract Image Bar { get; }

    protected override void OnEnabled() => Run(Timed.Over(fillDuration, share => Bar.FillAmount = share));
}
