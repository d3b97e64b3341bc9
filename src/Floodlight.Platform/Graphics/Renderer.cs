using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Graphics;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>One for each sub-mesh. Renderers that are given the same material share its changes.</summary>
    public Material[] Materials { get; set; } = [new()];

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    protected override void OnEnabled() => Display.Current.Renderers.Add(this);

    protected override void OnDisabled() => Display.Current.Renderers.Remove(this);
}
