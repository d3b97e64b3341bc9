namespace Floodlight.Art.Figures;

/// <summary>The hair on a face.</summary>
public enum Beard { None, Stubble, Goatee, Full }
