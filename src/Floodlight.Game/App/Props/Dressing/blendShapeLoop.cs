using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.App.Props.Dressing;

/// <summary>Shows the blend shapes of its object's mesh one after another, one a frame.</summary>
public sealed class blendShapeLoop : Component
{
    const float FullWeight = 100;

    float[] weights = [];
    int playIndex;

    protected override void OnStarted() => weights = Object.Get<SkinnedMeshRenderer>().BlendShapeWeights;

    protected override void OnFrame()
    {
        if (weights.Length == 0) return;

        weights[(playIndex + weights.Length - 1) % weights.Length] = 0;
        weights[playIndex] = FullWeight;
        playIndex = (playIndex + 1) % weights.Length;
    }
}
