using Floodlight.Art.Interface;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Content.Kit;

/// <summary>
/// A titled card over a dimmed screen. Children go into a column on the card. While a dialog opened after it is on show, it
/// steps out of sight, so that no title shows through another's shade.
/// </summary>
public sealed class Dialog : Element, IEffect
{
    const float TitleHeight = 64;

    /// <summary>The dialogs on show, in the order in which they opened.</summary>
    static readonly List<Dialog> open = [];

    public Text Title { get; private set; } = null!;

    /// <summary>The card itself, for pinning things to its edges.</summary>
    public Image Card { get; private set; } = null!;

    /// <summary>A cross on the card's corner, which Esc works.</summary>
    public Button CloseButton(string name = "Close") =>
        Card.IconButton(name, Icons.Close, Key.Escape, Tone.Failure).Sized(58, 48).At(Anchor.TopRight, -16, -20);

    public void Apply(ref Look look, double now)
    {
        if (open.Count > 0 && open[^1] != this && open.Contains(this))
            look.Alpha = 0;
    }

    protected override void OnEnabled() => open.Add(this);

    protected override void OnDisabled() => open.Remove(this);

    protected override void OnDestroyed() => open.Remove(this);

    internal Dialog Build(string title, float width, Tone tone, Sprite? emblem)
    {
        Box.Solid = true;
        Add(new Image { Color = Theme.Night.WithAlpha(0.72f) });
        var stack = this.Column(0).PoppingIn().With(new ShrinkToFit());
        if (emblem is not null)
            Crown(stack, emblem, tone);

        Card = stack.Surface("Card").Wide(width).Margin(top: TitleHeight / 2);
        Card.Box.Padding = new(32, TitleHeight / 2 + 24, 32, 32);
        var ribbon = Card.Plate("Ribbon", tone.Plate).Sized(MathF.Min(width - 112, 480), TitleHeight)
            .At(Anchor.Top, 0, -TitleHeight / 2);
        Title = ribbon.Padded(24, 0).Heading(title, 38).Tinted(tone.Ink).Margin(bottom: 4).Named("Title");
        if (tone == Tone.Main)
            Title.Shadow = Color.Clear;
        Box.Content = Card.Box;
        return this;
    }

    static void Crown(Box stack, Sprite emblem, Tone tone)
    {
        var crown = stack.Child("Emblem").Sized(104);
        if (tone is Tone.Main or Tone.Success)
            crown.Rays(420);
        crown.Icon(emblem, 104).PoppingIn(delay: 0.15f);
    }
}
