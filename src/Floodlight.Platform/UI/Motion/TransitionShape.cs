namespace Floodlight.Platform.UI.Motion;

/// <summary>How a <see cref="ScreenTransition"/> covers the screen.</summary>
public enum TransitionShape { Fade, Wipe, Doors, Blinds }
