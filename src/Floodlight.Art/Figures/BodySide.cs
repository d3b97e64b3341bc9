namespace Floodlight.Art.Figures;

/// <summary>A figure's own left or right. The value is the sign of x on that side.</summary>
public enum BodySide { Left = -1, Right = 1 }
