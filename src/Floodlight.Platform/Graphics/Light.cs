using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
namespace Floodlight.Platform.Graphics;

/// <summary>Parallel light along its object's forward axis. The brightest one casts the shadows; the next one fills them.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    public bool CastsShadows { get; set; } = true;

    /// <summary>How much of this light a shadow keeps out, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 1;

    protected override void OnEnabled() => Display.Current.Lights.Add(this);

    protected override void OnDisabled() => Display.Current.Lights.Remove(this);
}
