namespace Floodlight.Platform.Animation;

/// <summary>The ends of the four limbs.</summary>
public enum Limb { LeftHand, RightHand, LeftFoot, RightFoot }
