namespace Floodlight.Platform.UI.Layout;

/// <summary>How a box places its children: over one another, left to right, top to bottom, or in rows of equal cells.</summary>
public enum Flow { Stack, Row, Column, Grid }
