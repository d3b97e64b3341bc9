namespace Floodlight.Art.Figures;

/// <summary>How a shirt carries its second colour.</summary>
public enum KitPattern { Plain, Stripes, Pinstripes, Hoops, Halves, Sash, Checks, Band, Chevron, Sleeves, Fade }
