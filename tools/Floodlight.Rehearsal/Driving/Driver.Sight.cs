/*
 * Turns one moment of the running game into the plain records of a Sight. Look takes the texts and
 * controls from the interface, and the things from the renderers that Drawn lets through for the
 * main camera. The renderers' numbers carry over from look to look, and looking runs no frame.
 */
using System.Runtime.CompilerServices;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Rehearsal.Driving;

public sealed partial class Driver
{
    /// <summary>
    /// Weak keys let a dropped renderer be collected, while a living one keeps its number. The
    /// table takes only reference types as values, so the numbers are boxed.
    /// </summary>
    readonly ConditionalWeakTable<Renderer, object> numbers = [];
    int lastNumber;

    /// <summary>What a player sees now.</summary>
    public Sight Look()
    {
        var camera = Camera.Main;
        // With no main camera, or one that draws into a target, Things is empty and View null, but
        // texts and controls are still listed.
        var view = camera is { Target: null } ? new View(camera) : null;
        return new Sight
        {
            Screen = Scene.Name,
            Size = World.Display.Size,
            Seconds = GameSeconds,
            AdShowing = World.Services.Ads.Showing != null,
            Things = view == null ? [] : [.. Drawn(camera!, view)],
            Texts = Read(),
            Controls =
            [
                .. Controls.Select(control => new Shown(control.Name, control.Area, control.TapPoint, control.Control.Keys,
                    control.CanTap, control.IsBroughtByLastPress, control.Control.IsPressed)),
            ],
            View = view,
        };
    }

    /// <summary>The texts on the screen now, as <see cref="Look"/> finds them, without the cost of finding what is drawn.</summary>
    public IReadOnlyList<Written> Read() => [.. Texts.Select(text => new Written(text.Name, text.Value, text.Area, text.Path))];

    /// <summary>The renderers that the main view draws, as the window would: on its layers, lit or tinted at all, and in view.</summary>
    IEnumerable<Seen> Drawn(Camera camera, View view)
    {
        var (panels, screen) = (World.Ui.Panels(), new Rect(0, 0, World.Display.Size.X, World.Display.Size.Y));
        foreach (var renderer in World.Display.Renderers)
        {
            if (!camera.Layers.Contains(renderer.Object.Layer) || renderer is not MeshRenderer { Mesh: not null } mesh) continue;
            // All also holds for an empty list, so a mesh without materials is skipped; one
            // material with alpha above 0 keeps it.
            if (mesh.Shadows == ShadowCasting.Only || mesh.Materials.All(material => material.Color.A <= 0)) continue;
            if (mesh.HiddenFrom?.Invoke(mesh.Object.ToLocal(camera.Object.Position)) == true) continue;
            if (view.Outline(mesh.Bounds, World.Display.Size) is not { } area) continue;

            var number = (int)numbers.GetValue(renderer, _ => ++lastNumber);
            // The middle of the part on screen, not of the whole outline: one from x = -200 to 100
            // is tested at x = 50.
            var middle = area.Intersection(screen).Centre;
            var covered = panels.Exists(panel => panel.Placed.Contains(middle));
            yield return new Seen(number, renderer.Object.Name, PathOf(renderer.Object), renderer.Object.Tag, area, mesh.Bounds, covered);
        }
    }

    static string PathOf(SceneObject thing) => thing.Parent is { } parent ? $"{PathOf(parent)}/{thing.Name}" : thing.Name;
}
