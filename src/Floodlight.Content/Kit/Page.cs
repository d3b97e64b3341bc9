using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Content.Kit;

/// <summary>A full screen of a menu: a header, a body that children go into, and a footer with room for a banner.</summary>
public sealed class Page : Element
{
    /// <summary>The size that an ad banner may take at the foot of a page.</summary>
    public static readonly Vector2 BannerSize = new(468, 60);

    const float HeaderHeight = 88, FooterHeight = 96, Gutter = 32;

    Box heading = null!;

    public Text Title { get; private set; } = null!;

    /// <summary>The row at the top right, for the coin bar and small buttons.</summary>
    public Box Tools { get; private set; } = null!;

    /// <summary>The row at the bottom right, for the main button. It is 360 wide beside a banner.</summary>
    public Box Footer { get; private set; } = null!;

    /// <summary>The row at the bottom left.</summary>
    public Box FooterLeft { get; private set; } = null!;

    /// <summary>Kept empty for an ad banner.</summary>
    public Box BannerRoom { get; private set; } = null!;

    /// <summary>The button before the title, which Esc works.</summary>
    public Button BackButton(string name = "Back")
    {
        var back = heading.IconButton(name, Icons.Back, Key.Escape);
        back.Object.SiblingIndex = 0;
        return back;
    }

    /// <summary>Hides whatever is behind the page, where there is no live scene to show.</summary>
    public Page Opaque()
    {
        var backdrop = this.Backdrop(Posters.Backdrop).Object;
        backdrop.SetParent(Object, keepWorldPose: false);
        backdrop.SiblingIndex = 0;
        return this;
    }

    internal Page Build(string title)
    {
        Box.Solid = true;
        this.Plate("Top shade", Pictures.TopShade).Tinted(Theme.Night.WithAlpha(0.9f)).At(Anchor.Top).FillWidth().High(168);
        this.Plate("Bottom shade", Pictures.BottomShade).Tinted(Theme.Night.WithAlpha(0.85f)).At(Anchor.Bottom).FillWidth().High(144);
        var body = Child("Body").Cover().Margin(Gutter, HeaderHeight + 8, Gutter, FooterHeight).SlidingIn(64, 0);

        var header = this.Row().Named("Header").At(Anchor.Top).FillWidth().High(HeaderHeight).Padded(Gutter, 0).SlidingIn(0, 48);
        heading = header.Row().FillWidth().Aligned(Anchor.Left);
        Title = heading.Heading(title, 44).Named("Title");
        Tools = header.Row(8).Named("Tools");

        BannerRoom = Child("Banner room").Sized(BannerSize.X, BannerSize.Y).At(Anchor.Bottom, 0, 8);
        FooterLeft = this.Row(12).Named("Footer left").At(Anchor.BottomLeft, Gutter, 20).SlidingIn(0, -48);
        Footer = this.Row(12).Named("Footer").At(Anchor.BottomRight, Gutter, 20).SlidingIn(0, -48);
        Box.Content = body;
        return this;
    }
}
