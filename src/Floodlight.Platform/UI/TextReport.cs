using Floodlight.Platform.Maths;

namespace Floodlight.Platform.UI;

/// <summary>A text on the screen.</summary>
/// <param name="IsCutShort">It does not fit its box even at its smallest size.</param>
public sealed record TextReport(string Name, string Value, Rect Area, bool IsCutShort);
