/*
 * Draws one index, 0 or 1, and uses it for wall, floor and graffiti, so that the three match. Each
 * renderer that is present needs two materials; an absent one is skipped without its array being
 * read.
 */
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Props.Dressing;

/// <summary>Dresses a futsal court in one of two matching sets of materials.</summary>
public sealed class FutsalEnvTexuresHandler : Component
{
    public Renderer? Wall, Floor, Graffiti;
    public Material[] WallMaterials = [], FloorMaterials = [], GraffitiMaterials = [];

    protected override void OnStarted()
    {
        var set = Dice.Cosmetic.Range(0, 2);
        Wall?.Material = WallMaterials[set];
        Floor?.Material = FloorMaterials[set];
        Graffiti?.Material = GraffitiMaterials[set];
    }
}
