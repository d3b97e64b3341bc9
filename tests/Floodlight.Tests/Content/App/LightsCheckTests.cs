/*
 * Steps the splash scene a few frames at a time to check that the menu's ground is drawn into
 * off-screen targets bit by bit, then removed before the scene changes.
 */
using Floodlight.Game.App.Progress;

namespace Floodlight.Tests.Content.App;

public sealed class LightsCheckTests
{
    [Fact]
    public void TheSplashShowsTheMenusGroundOutOfSightAPieceAtATimeAndTakesItDown()
    {
        using var game = new Driver(new Setup { Scene = SceneNames.Splash });
        for (var frame = 0; frame < 4; frame++) game.Step();
        var views = Scene.FindAll<Camera>();
        Assert.Equal(4, views.Count);
        Assert.All(views, view => Assert.NotNull(view.Target));
        Assert.Null(Camera.Main);

        var shown = ShownPieces();
        game.Step();
        // One frame may show one to six more pieces, neither none nor the whole lot.
        Assert.InRange(ShownPieces(), shown + 1, shown + 6);

        game.Wait(1.5f);
        Assert.Equal(SceneNames.Splash, Scene.Name);
        // Inactive objects are searched too, so hiding the cameras would not pass for removing
        // them.
        Assert.Empty(Scene.FindAll<Camera>(inactiveToo: true));
        Assert.Empty(Scene.FindAll<Renderer>(inactiveToo: true));
    }

    static int ShownPieces() => Scene.FindAll<Renderer>().Count(renderer => renderer.Enabled);
}
