/*
 * Tries several camera and mesh features in one scene: a camera that draws into a texture, a still
 * captured from it, an inset viewport, a line and a blend shape. The cone is turned only after the
 * capture and a first photograph, so the card with the live texture can differ from the one with
 * the still. The second photograph takes in everything and is the only one saved.
 */
using System.Numerics;
using Floodlight.Art.Modelling;
using Floodlight.Art.Props;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>A camera's picture shown inside the scene, a still of it, a second viewport, a line and a blend shape.</summary>
sealed class CameraExhibit : IExhibit
{
    public void Show(Studio studio)
    {
        var live = Texture.RenderTarget(256, 192);
        var cone = studio.OpenLit(() => Equipment.Cone(height: 1));
        // Leaves out the layer that ShowOnCard puts its cards on, so this camera never draws the
        // card that shows its own target.
        new SceneObject("Recorder")
        { Position = new(0, 0.6f, -2) }.Add(new Camera { Target = live, Layers = ~LayerMask.Of("Screens") });
        studio.Aim(new(0, 1.6f, -7), new(0, 1.2f, 0));
        var still = live.Capture();
        studio.Photograph(960, 540);

        cone.EulerAngles = new(0, 0, 40);
        ShowOnCard(live, x: -2.4f);
        ShowOnCard(still, x: 2.4f);
        // The viewport is in fractions of the picture: 0.4 plus half of 0.2 is 0.5, so the inset
        // is centred across it.
        new SceneObject("Inset") { Position = new(0, 4, 0), EulerAngles = new(90, 0, 0) }
            .Add(new Camera { Depth = 1, Orthographic = true, OrthographicSize = 1, Viewport = new(0.4f, 0.7f, 0.2f, 0.28f) });
        // Thirty points, 0.2 apart, run from x = -3 to x = 2.8.
        new SceneObject("Line").Add(new LineRenderer { EndWidth = 0.02f, EndColor = Color.Hex(0xFFC42E) })
            .Points.AddRange(Enumerable.Range(0, 30).Select(i => new Vector3(i * 0.2f - 3, 0.2f + 0.15f * MathF.Sin(i * 0.5f), -1)));

        // Each point is offset to the right by its own height, which shears the cube: one at Y 0.5
        // moves by 0.5, one at Y 0 stays.
        var leaning = new Mesh(() => Shapes.Cube.Data with
        { BlendShapes = [[.. Shapes.Cube.Positions.Select(point => Vector3.Right * point.Y)]] })
        {
            BlendShapeNames = ["Lean"],
        };
        new SceneObject("Morph") { Position = new(1.3f, 0.25f, 1), LocalScale = new(0.5f) }
            .Add(new SkinnedMeshRenderer(leaning, new Material())).BlendShapeWeights[0] = 100;
        studio.Save("cameras", studio.Photograph(960, 540));
    }

    static void ShowOnCard(Texture picture, float x) =>
        new SceneObject("Screen") { Position = new(x, 1.8f, 0), LocalScale = new(2, 1.5f, 1), Layer = "Screens" }
            .Add(new MeshRenderer(Shapes.Card, Material.Unlit(Color.White, picture)));
}
