using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Props.Dressing;

/// <summary>Lists the skinned meshes below its object, with their blend shapes, in the log.</summary>
public sealed class Test : Component
{
    protected override void OnStarted()
    {
        var listing = new System.Text.StringBuilder();
        foreach (var skin in Object.FindAllBelow<SkinnedMeshRenderer>())
        {
            listing.Append(skin.Object.Name).Append('\n');
            foreach (var shape in skin.Mesh?.BlendShapeNames ?? []) listing.Append("    ").Append(shape).Append('\n');
        }

        Log.Warning("hello");
        Log.Warning(listing.ToString());
    }
}
