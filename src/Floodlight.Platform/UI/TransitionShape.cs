namespace Floodlight.Platform.UI;

/// <summary>How a <see cref="ScreenTransition"/> covers the screen.</summary>
public enum TransitionShape { Fade, Wipe, Doors, Blinds }
