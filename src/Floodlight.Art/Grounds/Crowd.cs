using Floodlight.Art.Grounds.Stands;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Art.Grounds;

/// <summary>The mood of a venue's spectators. They stir by themselves, and leap up when told to cheer.</summary>
public sealed class Crowd : Component
{
    const float SecondsToRise = 0.4f, SecondsToSettle = 2.5f;

    float cheerUntil;

    /// <summary>The share of them that is on its feet.</summary>
    public float Excitement => Material.Pattern.X;

    internal Material Material { get; } = new(SpectatorSheet.Picture)
    {
        Shading = Shading.Crowd,
        TextureScale = new(1f / SpectatorSheet.Columns, 1f / SpectatorSheet.Poses),
    };

    public void Cheer(float seconds = 4) => cheerUntil = Time.Now + seconds;

    protected override void OnFrame()
    {
        var change = Time.Delta / (Time.Now < cheerUntil ? SecondsToRise : -SecondsToSettle);
        Material.Pattern = new(Scalar.Clamp01(Excitement + change), 0, 0, 0);
    }
}
