/*
 * Checks the way between world and screen, the choice of the main camera, and the framings that a
 * director gives to a camera. The projection tests compare with pixels worked out by hand for the
 * stage's display, 1280 by 720 unless a test resizes it. The director tests place virtual cameras,
 * step the stage so that the director can act, and read where the real camera went.
 */
using System.Numerics;
using Floodlight.Platform.Cameras;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Platform.Graphics;

public sealed class CameraTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Screen_points_run_from_the_bottom_left_with_a_vertical_field_of_view()
    {
        // Yaw 90 looks along +X, with -Z to the right. At a field of view of 90, half the height
        // equals the distance, so 10 m up at 10 m ahead is the top edge, and 10 m to the right is
        // 640 + 360 = 1000.
        var camera = new SceneObject("Camera") { EulerAngles = new(0, 90, 0) }.Add(new Camera { FieldOfView = 90 });

        AssertNear(new(640, 720, 10), camera.WorldToScreen(new(10, 10, 0)));
        AssertNear(new(1000, 360, 10), camera.WorldToScreen(new(10, 0, -10)));
        // A negative depth is how a caller can tell that a point lies behind the camera.
        Assert.True(camera.WorldToScreen(new(-1, 0, 0)).Z < 0);
    }

    /// <summary>At 60 degrees up and down, 16:9 sees tan 30° × 16/9 = 1.026 across for each metre ahead.</summary>
    [Theory]
    [InlineData(1280, 720, 1.026f, 0.577f)]
    [InlineData(2560, 1080, 1.369f, 0.577f)]
    [InlineData(800, 1280, 1.026f, 1.642f)]
    [InlineData(1024, 1024, 1.026f, 1.026f)]
    public void A_window_taller_than_the_canvas_sees_as_far_across_as_the_canvas_and_more_above(int width, int height, float across, float up)
    {
        stage.World.Display.Size = new(width, height);
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 60 });

        // A wide window keeps tan 30° = 0.577 upwards and widens: 0.577 × 2560 / 1080 = 1.369. A
        // tall one keeps 1.026 across and grows upwards: 1.026 × 1280 / 800 = 1.642.
        var half = camera.HalfViewAt(1);
        Assert.Equal(across, half.X, 0.001f);
        Assert.Equal(up, half.Y, 0.001f);
        AssertNear(new(width, height / 2f, 1), camera.WorldToScreen(new(half.X, 0, 1)));
        AssertNear(new(0, 0, 1), camera.WorldToScreen(new(-half.X, -half.Y, 1)));

        // A camera that draws to a texture keeps its vertical angle whatever the shape of the
        // texture; the rule for tall windows does not reach it.
        var picture = new SceneObject("Picture").Add(new Camera { FieldOfView = 60, Target = Texture.RenderTarget(width, height) });
        Assert.Equal(0.577f, picture.HalfViewAt(1).Y, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ray_through_the_screen_point_of_a_place_meets_that_place(bool orthographic)
    {
        // Tilt, roll and an off-centre viewport are all set, so an axis swapped or a viewport left
        // out would show.
        var camera = new SceneObject("Camera") { Position = new(3, 8, -9), EulerAngles = new(30, -20, 5) }
            .Add(new Camera { Orthographic = orthographic, Viewport = new(0.5f, 0.1f, 0.4f, 0.7f) });
        var place = new Vector3(1, 0.5f, 2);
        var seen = camera.WorldToScreen(place);
        var ray = camera.RayThrough(new(seen.X, seen.Y));

        AssertNear(place, camera.ScreenToWorld(new(seen.X, seen.Y), seen.Z));
        // Measured from the ray's own origin, since the rays of an orthographic camera do not
        // start at one shared point.
        AssertNear(place, ray.PointAt(Vector3.Distance(ray.Origin, place)));
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_or_else_one_that_draws_to_the_screen()
    {
        // Made first, yet it must not be chosen as the fallback, because it draws to a texture.
        new SceneObject("Recorder").Add(new Camera { Target = Texture.RenderTarget(8, 8) });
        var plain = new SceneObject("Plain").Add(new Camera());
        var tagged = new SceneObject("Tagged") { Tag = Camera.MainTag }.Add(new Camera());
        Assert.Same(tagged, Camera.Main);

        tagged.Object.Active = false;
        Assert.Same(plain, Camera.Main);
    }

    [Fact]
    public void The_director_cuts_to_the_first_framing_and_blends_to_the_one_enabled_last()
    {
        var camera = new SceneObject("Camera").With(new Camera(), new CameraDirector { BlendSeconds = 1 });
        new SceneObject("First") { Position = new(0, 5, 0) }.Add(new VirtualCamera());
        stage.Step();
        AssertNear(new(0, 5, 0), camera.Position);

        new SceneObject("Second") { Position = new(10, 5, 0) }.Add(new VirtualCamera());
        // Enabled last of all, but its lower priority keeps it from taking over from the second.
        new SceneObject("Lesser") { Position = new(-50, 5, 0) }.Add(new VirtualCamera { Priority = -1 });
        // Half of the one-second blend puts the camera midway between x = 0 and x = 10; at 1.1 s
        // it has arrived.
        stage.Wait(0.5f);
        AssertNear(new(5, 5, 0), camera.Position);
        stage.Wait(0.6f);
        AssertNear(new(10, 5, 0), camera.Position);
    }

    [Fact]
    public void An_offset_shifts_a_following_camera_and_can_keep_its_subject_centred()
    {
        var camera = new SceneObject("Camera").With(new Camera(), new CameraDirector()).Get<Camera>();
        var subject = new SceneObject("Subject") { Position = new(4, 0, 0) };
        var framing = new SceneObject("Framing")
            .With(new VirtualCamera { Follow = subject, LookAt = subject, FollowOffset = new(0, 0, -8) });
        var offset = framing.Add(new CameraOffset { Offset = new(3, 0, 0), PreserveComposition = true });
        stage.Step();
        // The follow offset gives x = 4 and the camera offset adds 3. The subject must still be at
        // the middle column, 640, so the aim is kept on it after the shift.
        AssertNear(new(7, 0, -8), camera.Object.Position);
        Assert.Equal(640, camera.WorldToScreen(subject.Position).X, 0.1f);

        // The offset must not pile up in the camera: once disabled, the next step is back at the
        // plain follow position.
        offset.Enabled = false;
        stage.Step();
        AssertNear(new(4, 0, -8), camera.Object.Position);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
