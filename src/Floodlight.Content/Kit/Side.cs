using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Kit;

/// <summary>One of two opponents as a screen shows them.</summary>
public sealed record Side(Image Picture, Text Name, Text Score);
