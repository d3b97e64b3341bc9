using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.App.Props.Scrolling;

/// <summary>Slides the texture of a material of its object. The offset follows the game clock, so all scrollers keep in step.</summary>
public abstract class TextureScroller : Component
{
    Renderer renderer = null!;

    /// <summary>Texture widths and heights a second.</summary>
    protected abstract Vector2 Speed { get; }

    protected virtual int MaterialIndex => 0;

    protected override void OnStarted() => renderer = Object.Get<Renderer>();

    protected override void OnFrame() => renderer.Materials[MaterialIndex].TextureOffset = Speed * Time.Now;
}
