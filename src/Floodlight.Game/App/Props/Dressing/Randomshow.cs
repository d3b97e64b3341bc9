using Floodlight.Game.App.Helpers;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.App.Props.Dressing;

/// <summary>Draws a material for the ground, or else one of its objects to show, each time that it is enabled.</summary>
public sealed class Randomshow : Component
{
    public bool isGround;
    public Renderer? Ground;
    public Material[] groundMat = [];
    public SceneObject[] objecttoshow = [];

    protected override void OnEnabled()
    {
        if (isGround) Ground?.Material = Dice.Cosmetic.Pick(groundMat);
        else objecttoshow.ShowOnly(Dice.Cosmetic.Range(0, objecttoshow.Length));
    }
}
