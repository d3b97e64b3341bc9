/*
 * Checks built figures in two ways: as mesh data, where materials, normals and heights must agree
 * for three kit layouts, and in a running stage, where a diving keeper must stop a shot. xUnit
 * makes a new instance for each case, so each starts with its own stage and disposes of it at the
 * end. The physics test depends on its order: the clip brings the keeper to his reach before the
 * ball is launched.
 */
using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Motions;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Art.Figures;

public sealed class FigureTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(FigureLayout.Separate, 1)]
    [InlineData(FigureLayout.Joined, 3)]
    [InlineData(FigureLayout.Tinted, 4)]
    public void EveryMeshIsSoundAndHasAMaterialForEachSubMesh(FigureLayout layout, int kitMaterials)
    {
        var figure = new Figure(null, Appearance.Keeper(2), layout);
        figure.AddHairStyles();

        Assert.Equal(kitMaterials, figure.KitMesh.Materials.Length);
        foreach (var renderer in figure.Object.FindAllBelow<SkinnedMeshRenderer>(inactiveToo: true))
        {
            // A mesh with no Far version is checked twice, which spares the loop a special case.
            foreach (var data in new[] { renderer.Mesh!.Data, (renderer.Mesh.Far ?? renderer.Mesh).Data })
            {
                Assert.Equal(renderer.Materials.Length, data.SubMeshes.Length);
                // The comparison is negated so that a normal whose length is NaN fails as well as
                // a short one.
                Assert.DoesNotContain(data.Vertices, vertex => !vertex.Position.IsValid || !(vertex.Normal.Length() > 0.99f));
                Assert.InRange(data.Bounds.Max.Y, 0.9f, 1.9f);
            }
        }
    }

    [Fact]
    public void ADivingKeepersHandsStopTheBallAndHeHearsIt()
    {
        var dive = Dives.HighFar;
        var keeper = new SceneObject("Keeper").With(new Body { IsKinematic = true });
        var hearing = keeper.Add(new Hearing());
        new Figure(keeper, Appearance.Keeper(0)).AddLimbColliders();
        keeper.Add(new ClipPlayer(dive.UntilContact) { PlaysWhenEnabled = dive.Name });
        stage.Wait(dive.Contact + 0.1f);

        // At 25 units a second the ball needs 0.2 s for its five units, so in the 0.4 s wait an
        // unstopped ball would travel as far again beyond the dive's ball point.
        var ball = new SceneObject("Ball") { Position = dive.Ball + Vector3.Forward * 5 };
        ball.With(new SphereCollider { Radius = 0.11f }, new Body { UsesGravity = false }).Get<Body>().Velocity = Vector3.Back * 25;
        stage.Wait(0.4f);

        Assert.Same(ball, hearing.Touched);
        Assert.True(ball.Position.Z > -1, $"The ball went on to {ball.Position}.");
    }

    /// <summary>
    /// Sits beside the keeper's body, so a touch on a limb collider has to be reported there. A
    /// later contact overwrites an earlier one.
    /// </summary>
    sealed class Hearing : Component, IContactBegan
    {
        public SceneObject? Touched { get; private set; }

        public void OnContactBegan(Collision collision) => Touched = collision.Object;
    }
}
