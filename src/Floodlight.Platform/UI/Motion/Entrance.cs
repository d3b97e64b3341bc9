using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Platform.UI.Motion;

/// <summary>Moves its box into place whenever it is shown, and back out with the <see cref="Panel"/> that it is part of.</summary>
public sealed class Entrance : Element, IEffect
{
    double shownAt;
    Panel? panel;

    /// <summary>Where it comes from, in canvas units.</summary>
    public Vector2 From { get; init; }

    /// <summary>The scale that it starts at.</summary>
    public float FromScale { get; init; } = 1;

    public float Delay { get; init; }

    public void Apply(ref Look look, double now)
    {
        var time = Scalar.Clamp01((float)(now - shownAt - Delay) / Panel.InSeconds);
        var away = 1 - (FromScale == 1 ? Ease.OutCubic : Ease.OutBack).At(time) + Ease.InQuad.At(panel?.Departure(now) ?? 0);
        look.Offset += From * away;
        look.Scale *= 1 + (FromScale - 1) * away;
        look.Alpha *= MathF.Min(1, time * 3);
    }

    protected override void OnEnabled() => (shownAt, panel) = (Ui.Clock, Box.Nearest<Panel>());
}
