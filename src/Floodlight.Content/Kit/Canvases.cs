using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
namespace Floodlight.Content.Kit;

/// <summary>The roots that a scene's interface is built on.</summary>
public static class Canvases
{
    /// <summary>A canvas over the whole window; higher orders lie on top.</summary>
    public static Canvas New(string name = "Canvas", int order = 0, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new Canvas { Font = Fonts.Bold, Order = order });

    /// <summary>A canvas over all others that still answers while the game is in the background.</summary>
    public static Canvas Overlay(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new Canvas { Font = Fonts.Bold, Overlay = true });

    /// <summary>A column that stands <paramref name="height"/> metres above an object of the 3D scene.</summary>
    /// <param name="order">Beneath the screens' canvases unless told otherwise.</param>
    public static WorldCanvas Above(SceneObject owner, float height, string name = "Labels", int order = -1)
    {
        var canvas = owner.AddChild(name, Vector3.Up * height).Add(new WorldCanvas { Font = Fonts.Bold, Order = order }).InColumn(2);
        canvas.Box.Pivot = Anchor.Bottom;
        return canvas;
    }
}
