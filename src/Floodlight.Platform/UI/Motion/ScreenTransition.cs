/*
 * Runs one transition at a time: Play stores the settings and makes the bands once, then OnFrame
 * advances real time and has Show set every band. Cover climbs from 0 to 1 in the first half and
 * falls back in the second. The box is solid meanwhile, so it takes fingers.
 */
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Platform.UI.Motion;

/// <summary>Covers its box and uncovers it again. Halfway, with everything hidden, is the cut point.</summary>
public sealed class ScreenTransition : Element
{
    const int BandCount = 8;

    /// <summary>The share of a wipe by which its last band trails its first.</summary>
    const float WipeLag = 0.4f;

    readonly List<Image> bands = [];
    TransitionSettings? playing;
    float elapsed;

    public event Action? CutPointReached;

    /// <summary>Does nothing while a transition runs.</summary>
    public void Play(TransitionSettings settings)
    {
        if (playing is not null)
            return;
        (playing, elapsed) = (settings, 0);
        while (bands.Count < BandCount)
            bands.Add(Child("Band", new Image { FillAmount = 0 }).Fill());
        Box.Flow = settings.Shape == TransitionShape.Blinds ? Flow.Row : Flow.Column;
        Box.Solid = true;
    }

    protected override void OnFrame()
    {
        if (playing is not { } settings)
            return;
        var half = settings.Seconds / 2;
        // A step that would pass the middle stops on it, so even a long frame cannot skip full
        // cover before the event.
        var reachesCut = elapsed < half && elapsed + Time.RealDelta >= half;
        elapsed = reachesCut ? half : elapsed + Time.RealDelta;
        for (var i = 0; i < BandCount; i++)
            Show(settings, i, cover: 1 - MathF.Abs(elapsed / half - 1), opening: elapsed > half);

        if (reachesCut)
            CutPointReached?.Invoke();
        else if (elapsed >= settings.Seconds)
            (playing, Box.Solid) = (null, false);
    }

    void Show(TransitionSettings settings, int index, float cover, bool opening)
    {
        var (band, shape) = (bands[index], settings.Shape);
        // The first band leads both ways: while closing, band 0 is full at cover 0.6, when band 7,
        // which starts at 0.4, is a third through.
        if (shape == TransitionShape.Wipe)
            cover = (cover - WipeLag * (opening ? BandCount - 1 - index : index) / (BandCount - 1)) / (1 - WipeLag);
        cover = Scalar.SmoothStep(0, 1, cover);
        band.Color = settings.Color.WithAlpha(shape == TransitionShape.Fade ? cover : 1);
        band.FillAmount = shape == TransitionShape.Fade ? 1 : cover;
        // The side swaps at the middle, when bands are full, so each opens onwards in the
        // direction it closed.
        band.FillKind = opening != (shape == TransitionShape.Doors && index % 2 == 1) ? ImageFill.FromRight : ImageFill.FromLeft;
    }
}
