namespace Floodlight.Platform.UI.Visuals;

/// <summary>How an image shows a part of itself; the two sweeps start at twelve o'clock.</summary>
public enum ImageFill { FromLeft, FromRight, FromBottom, Clockwise, Anticlockwise }
