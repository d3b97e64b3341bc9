using Floodlight.Platform.Maths;

namespace Floodlight.Platform.UI.Motion;

/// <summary>The look of a <see cref="ScreenTransition"/>, and the real seconds from its start to its end.</summary>
public sealed record TransitionSettings(TransitionShape Shape, Color Color, float Seconds = 1);
