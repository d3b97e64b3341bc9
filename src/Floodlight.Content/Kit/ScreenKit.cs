using Floodlight.Art.Interface;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Kit;

/// <summary>
/// Whole screens. Each has a <see cref="Panel"/> with in and out clips, and starts shown unless made <c>Hidden()</c>.
/// </summary>
public static class ScreenKit
{
    extension(Element parent)
    {
        /// <summary>A bare layer, for a screen with a layout of its own.</summary>
        public Panel Layer(string name, string outClip = "") => parent.Child(name, new Panel { OutClip = outClip }).Cover();

        public Page Page(string title, string outClip = "") => parent.Layer(title, outClip).Add(new Page()).Build(title);

        /// <param name="emblem">A picture that stands on the title, in rays when the tone is a happy one.</param>
        public Dialog Dialog(string title, float width = 480, Tone tone = Tone.Plain, string outClip = "", Sprite? emblem = null) =>
            parent.Layer(title, outClip).Add(new Dialog()).Build(title, width, tone, emblem);

        /// <summary>The end of a level: a trophy for success, a ball for anything else.</summary>
        public Dialog ResultDialog(string title, Tone tone, string outClip = "") =>
            parent.Dialog(title, 640, tone, outClip, tone == Tone.Success ? Pictures.Trophy : Pictures.Ball);

        /// <summary>Its bar fills over <paramref name="seconds"/> each time it is shown; with none, rules fill it.</summary>
        public LoadingScreen LoadingScreen(Guide guide, float? seconds, string name = "Loading") =>
            parent.Child(name, new Panel { FadesIn = false }).Cover().Add(new LoadingScreen()).Build(guide, seconds);

        /// <summary>Add it last, so that it covers the rest.</summary>
        public ScreenTransition Transition() => parent.Child("Transition", new ScreenTransition()).Cover();
    }

    /// <summary>Every kind of transition, in the theme's colours.</summary>
    public static TransitionSettings[] Transitions =>
    [
        new(TransitionShape.Wipe, Theme.Navy), new(TransitionShape.Doors, Theme.Panel),
        new(TransitionShape.Blinds, Theme.Navy), new(TransitionShape.Fade, Theme.Night),
    ];
}
