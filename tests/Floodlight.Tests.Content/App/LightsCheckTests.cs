/*
 * Starts the game on the splash scene and counts the enabled renderers there over time: a few at
 * first, up to twice as many shortly after, and in the end neither renderers nor cameras, with the
 * splash still the current scene.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Tests.Content.App;

public sealed class LightsCheckTests
{
    [Fact]
    public void TheSplashShowsTheMenusGroundOutOfSightSomePiecesAtATimeAndTakesItDown()
    {
        using var game = new Driver(new Setup { Scene = SceneNames.Splash });
        for (var frame = 0; frame < 3; frame++) game.Step();
        var views = Scene.FindAll<Camera>();
        Assert.Equal(4, views.Count);
        // A camera with a target draws into that and not straight into the window.
        Assert.All(views, view => Assert.NotNull(view.Target));
        Assert.Null(Camera.Main);

        var pieces = Scene.FindAll<Renderer>();
        Assert.InRange(pieces.Count(renderer => renderer.Enabled), 1, 12);

        game.Wait(0.4f);
        Assert.InRange(pieces.Count(renderer => renderer.Enabled), 13, 24);

        game.Wait(3);
        Assert.Equal(SceneNames.Splash, Scene.Name);
        Assert.Empty(Scene.FindAll<Camera>(inactiveToo: true));
        Assert.Empty(Scene.FindAll<Renderer>(inactiveToo: true));
    }
}
