namespace Floodlight.Platform.UI.Visuals;

/// <summary>What an image does in a box of another shape: shrinks to lie inside it, is cropped to cover it, or stretches.</summary>
public enum ImageFit { Inside, Crop, Stretch }
