using Floodlight.Art.Interface;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Content.Kit;

/// <summary>A wait, with a picture of the mode ahead, its controls and a moving bar.</summary>
public sealed class LoadingScreen : Element
{
    Box hints = null!;

    public Image Bar { get; private set; } = null!;

    /// <summary>The words beside the bar.</summary>
    public Text Status { get; private set; } = null!;

    /// <summary>The hint of one action, for a mode whose levels do not all have it.</summary>
    public Box Hint(string action) => hints.Object.Find(action)!.Get<Box>();

    internal LoadingScreen Build(Guide guide, float? seconds)
    {
        Box.Solid = true;
        this.Backdrop(guide.Picture);
        this.Plate("Shade", Pictures.BottomShade).Tinted(Theme.Night).At(Anchor.Bottom).FillWidth().High(400);
        this.GameLogo(240).At(Anchor.TopLeft, 32, 16);

        var foot = this.Column(12).At(Anchor.Bottom, 0, 32).FillWidth().Padded(48, 0).Aligned(Anchor.Left);
        var words = foot.Column(0).Aligned(Anchor.Left).SlidingIn(-64, 0);
        words.Heading(guide.Title, 52);
        words.Paragraph(guide.Tip).Tinted(Color.White);
        hints = foot.Hints(guide.Hints).SlidingIn(-64, 0, delay: 0.1f);

        var progress = foot.Row(12).FillWidth();
        progress.Icon(Pictures.Ball, 32).Spinning(-1.4f);
        Status = progress.Heading("Loading", 22).Wide(112).Aligned(Anchor.Left);
        Bar = progress.Bar(Theme.Gold, height: 16);
        Bar.FillAmount = 0;
        if (seconds is { } span)
            Bar.Add(new TimedFill { Seconds = span });
        return this;
    }
}
