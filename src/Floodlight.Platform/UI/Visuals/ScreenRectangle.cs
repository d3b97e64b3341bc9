using Floodlight.Platform.Maths;

namespace Floodlight.Platform.UI.Visuals;

/// <summary>A tinted rectangle or picture that shows for one frame.</summary>
public readonly record struct ScreenRectangle(Rect Area, Color Tint, Sprite? Sprite);
