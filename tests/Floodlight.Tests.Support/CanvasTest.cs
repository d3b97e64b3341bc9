/*
 * Gives canvas tests a fresh stage and canvas and turns taps, drags and keys into input events.
 * All of them go through Play, which posts the events and steps the stage until the input is used
 * up, so a test can look at the result straight after. Dispose ends the stage.
 */
using System.Numerics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Tests.Support;

/// <summary>An empty canvas in a font whose letters are half as wide as its size, and a hand to work it with.</summary>
public abstract class CanvasTest : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so the stage already exists when the canvas is
    /// made.
    /// </summary>
    protected CanvasTest() => Canvas = NewCanvas();

    protected Stage Stage { get; } = new();
    protected Canvas Canvas { get; }
    protected World World => Stage.World;

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Canvas NewCanvas(bool overlay = false) =>
        new SceneObject("Canvas").Add(new Canvas { Font = new EvenFont(), Overlay = overlay });

    protected static Vector2 CentreOf(Element element) => element.Box.ScreenRect.Centre;

    /// <summary>
    /// Everything is posted before the first step. A key sent down without its release stays down
    /// afterwards, which Strike avoids.
    /// </summary>
    protected void Play(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            World.Input.Post(input);
        while (!World.Input.IsIdle)
            Stage.Step();
    }

    protected void Tap(Element element) => Drag(CentreOf(element), CentreOf(element));

    protected void Drag(Vector2 from, Vector2 to) =>
        Play(InputEvent.FingerDown(from), InputEvent.FingerMove(to), InputEvent.FingerUp(to));

    protected void Strike(Key key) => Play(InputEvent.KeyDown(key), InputEvent.KeyUp(key));

    sealed class EvenFont : Font
    {
        public override float CapHeight => 0.7f;

        /// <summary>
        /// Going by runes makes an emoji, two chars long, one letter. At size 20 each letter
        /// advances 0.5 * 20 = 10.
        /// </summary>
        public override void Shape(ReadOnlySpan<char> line, List<Letter> letters)
        {
            foreach (var character in line.EnumerateRunes())
                letters.Add(new(character.Value, character.Value, 0.5f));
        }

        public override Glyph? Paint(int glyph, float pixelSize, float outline, float shift) => null;
    }
}
