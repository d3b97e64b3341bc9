using Floodlight.Art.Interface;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
namespace Floodlight.Content.Kit;

/// <summary>A level's button with the marks that a grid switches on and off.</summary>
public sealed class LevelTile : Element
{
    public Button Button => Object.Get<Button>();

    /// <summary>The bright face of a level that can be played.</summary>
    public SceneObject Open { get; private set; } = null!;

    /// <summary>Starts hidden, as does the selection.</summary>
    public SceneObject Locked { get; private set; } = null!;

    public SceneObject Selected { get; private set; } = null!;

    /// <summary>A small button on the tile that offers the level for an ad. It starts hidden.</summary>
    public Button FreeUnlock()
    {
        var offer = this.AdButton("Unlock").Named($"Unlock {Object.Name}").High(40).Padded(18, 0).Hidden();
        offer.At(Anchor.Bottom, 0, 8).FillWidth().Margin(left: 8, right: 8);
        offer.Box.Gap = 6;
        offer.Text.Size = 20;
        offer.Image.Sized(20);
        return offer;
    }

    internal LevelTile Build(int number, string about)
    {
        var open = this.Plate("Open", Plates.Plain).Tinted(Theme.Blue.WithAlpha(0.6f)).Cover(2);
        open.Icon(Icons.Ball, 64).Tinted(Color.White.WithAlpha(0.12f)).At(Anchor.TopRight, 8, 8);
        Open = open.Object;
        var words = this.Column(0).Fill().Padded(16, 10).Aligned(Anchor.BottomLeft);
        words.Caption(about == "" ? "Level" : about).Tinted(Color.White);
        words.Heading($"{number}", 56).High(56);

        var cover = this.Plate("Locked", Plates.Plain).Tinted(Theme.Navy).Cover(1).Padded(16, 10).Hidden();
        cover.Heading($"{number}", 36).Tinted(Theme.Muted.WithAlpha(0.7f)).At(Anchor.TopLeft, 16, 8);
        cover.Icon(Icons.Lock).Tinted(Theme.Gold).At(Anchor.TopRight, 16, 16);
        cover.Caption($"Win level {number - 1}").At(Anchor.BottomLeft, 16, 14);
        Locked = cover.Object;
        Selected = this.Selection().Object;
        return this;
    }
}
