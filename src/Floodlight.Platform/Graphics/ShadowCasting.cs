namespace Floodlight.Platform.Graphics;

/// <summary>Whether a renderer casts a shadow.</summary>
public enum ShadowCasting
{
    Off,
    On,

    /// <summary>Only its shadow is seen.</summary>
    Only,
}
