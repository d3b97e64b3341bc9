namespace Floodlight.Art.Figures.Anatomy;

/// <summary>A level slice through a part of the body, in centimetres: its height, and how far it reaches from its centre.</summary>
/// <param name="Fine">Left out when the figure is far away.</param>
readonly record struct Ring(float Y, float Width, float Front, float Back, float X = 0, bool Fine = false);
