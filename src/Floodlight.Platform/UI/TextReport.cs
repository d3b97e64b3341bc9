using Floodlight.Platform.Maths;

namespace Floodlight.Platform.UI;

/// <summary>A text on the screen.</summary>
/// <param name="IsCutShort">It does not fit its box even at its smallest size.</param>
/// <param name="Path">Its name and those of the things that hold it, outermost first, as in "Coins/Amount".</param>
public sealed record TextReport(string Name, string Value, Rect Area, bool IsCutShort, string Path);
