/*
 * Builds whole grounds and checks what a player would notice: nets that hold a shot, sound meshes,
 * graffiti with whole words, and stands that give way to the camera. Most tests read the finished
 * meshes, materials or visibility rules; the net test instead steps the stage and looks at the
 * ball and the dent at two moments. The stage is created before any ground is built and disposed
 * of after the test. The last test needs no ground and checks the mesh builder's primitives
 * directly.
 */
using System.Numerics;
using Floodlight.Art.Grounds;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Art;

public sealed class GroundTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_shot_stays_in_the_net_which_bulges_away_from_it_and_settles(int end)
    {
        var goal = Stadiums.Build(0, Weather.Day, PitchSize.Regulation).Goals[end];
        // Place and velocity are given in the goal's own frame, so the same numbers serve both
        // ends. From three units in front, at 30 a second, the ball reaches the goal's origin
        // after 0.1 s; the 0.25 s wait would carry an unhindered one about 4.5 units behind it.
        var ball = new SceneObject("Ball") { Position = goal.Root.ToWorld(new(1, 1.2f, -3)) }
            .With(new SphereCollider { Radius = 0.11f, Surface = Surface.Football },
                new Body { Velocity = goal.Root.Forward * 30, AngularDrag = 2 });
        stage.Wait(0.25f);
        Assert.True(goal.Net.Dent.Push.Z > 0.3f);
        Assert.InRange(goal.Root.ToLocal(ball.Position).Z, 0, GoalSize.Regulation.Depth);

        stage.Wait(4);
        // Compares exactly, so the dent must have come fully to rest within the wait and not
        // merely have become small.
        Assert.Equal(default, goal.Net.Dent);
    }

    [Fact]
    public void Every_ground_models_soundly_around_a_large_and_a_small_pitch()
    {
        foreach (var pitch in (PitchSize[])[PitchSize.Regulation, new(30, 18) { MarkingScale = 0.3f }])
        {
            for (var index = 0; index < Stadiums.Names.Count; index++) Stadiums.Build(index, Weather.Night, pitch);
            for (var index = 0; index < FutsalCourts.Names.Count; index++) FutsalCourts.Build(index, pitch);
            TrainingGround.Build(pitch);
        }

        // Runs once, after the builds for both pitches, over the mesh renderers then in the scene.
        // A mesh may use fewer sub-meshes than its renderer has materials, but not more, and not
        // none.
        Assert.All(Scene.FindAll<MeshRenderer>(), renderer =>
        {
            Assert.InRange(renderer.Mesh!.Data.SubMeshes.Length, 1, renderer.Materials.Length);
            Assert.DoesNotContain(renderer.Mesh.Data.Vertices, vertex => !vertex.Position.IsValid || !vertex.Normal.IsValid);
        });
    }

    [Fact]
    public void No_wall_of_a_court_ends_its_graffiti_in_the_middle_of_a_word()
    {
        var court = FutsalCourts.Build(0, PitchSize.Futsal);
        // Four vertices in a row make one wall, so the order in which the mesh lists them matters
        // here.
        var walls = court.Graffiti.Mesh!.Data.Vertices.Chunk(4).ToArray();

        Assert.Equal(4, walls.Length);
        Assert.All(court.GraffitiMaterials, material => Assert.All(walls, wall =>
        {
            var (start, end) = (wall.Min(corner => corner.Uv.X), wall.Max(corner => corner.Uv.X));
            Assert.True(end - start > 0.3f, "a wall with no whole word");
            Assert.True(IsClearAt(material.Texture!, start) && IsClearAt(material.Texture!, end), $"a word cut at {start} or {end}");
        }));

        // The strip repeats along the wall, so its start and end meet.
        static bool IsClearAt(Texture strip, float u)
        {
            var pixels = strip.Pixels;
            // Drops the whole repeats and looks at nine columns around the place. On a strip 1000
            // wide, u = 2.25 gives column 250 and checks 246 to 254; u = 1 gives column 0, and the
            // remainder turns -4 into 996. One pixel with any alpha makes the place unclear.
            var middle = (int)MathF.Round((u - MathF.Floor(u)) * strip.Width);
            for (var x = middle - 4; x <= middle + 4; x++)
                for (var y = 0; y < strip.Height; y++)
                    if (pixels[(y * strip.Width + (x + strip.Width) % strip.Width) * 4 + 3] > 0)
                        return false;
            return true;
        }
    }

    [Fact]
    public void A_stand_is_left_out_only_for_a_camera_that_it_would_block()
    {
        var stands = Stadiums.Build(0, Weather.Day, PitchSize.Regulation).Root.FindAllBelow<MeshRenderer>()
            .FindAll(part => part.HiddenFrom != null);

        Assert.DoesNotContain(stands, stand => stand.HiddenFrom!(new(30, 2, 50)));
        var hidden = stands.FindAll(stand => stand.HiddenFrom!(new(48, 4, 0)));
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(hidden);
        Assert.All(hidden, stand => Assert.True(stand.Bounds.Centre.X > 30));
    }

    [Fact]
    public void The_triangles_of_every_primitive_face_outwards_like_their_normals()
    {
        var mesh = new MeshBuilder().Box(default, Vector3.One).Sphere(default, 1).Cylinder(default, 1, 2).Torus(default, 1, 0.2f)
            .Tube(default, new(1, 2, 3), 0.5f).Surface(2, 2, (u, v) => new(u, -v, 0)).Build();

        Assert.All(mesh.SubMeshes[0].Select(corner => mesh.Vertices[corner]).Chunk(3), triangle =>
        {
            // The cross product of two edges points to the side from which the corners run in the
            // front-facing order: (0,0,0), (1,0,0), (0,1,0) give (0,0,1).
            var front = Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);
            // The small negative limit forgives rounding and lets a triangle without area pass,
            // whose cross product is zero.
            Assert.True(Vector3.Dot(front, triangle[0].Normal) > -1e-6f);
        });
    }
}
