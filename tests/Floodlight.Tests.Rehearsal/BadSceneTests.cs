/*
 * Plants five faults in a running scene and expects SceneCheck to name each one. The faults are
 * joined into one text and searched for fragments, so further faults do not fail the test.
 */
using Floodlight.Content.Kit;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Layout;
using Floodlight.Rehearsal.Checks;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Tests.Rehearsal;

public sealed class BadSceneTests
{
    [Fact]
    public void TheSceneCheckNamesEachKindOfFault()
    {
        using var game = new Driver(new Setup { Scene = "SplashScreen" });
        game.Step();
        var canvas = Canvases.New(order: 100);
        canvas.Button("Idle").At(Anchor.TopLeft);
        canvas.Button("Lost").OnClick(() => { }).At(Anchor.Left, -400);
        canvas.Button("Under").OnClick(() => { }).At(Anchor.TopRight);
        // It shares the corner with Under, is added later and is larger, so it covers that button.
        canvas.Button("Over the top").OnClick(() => { }).At(Anchor.TopRight).Sized(400, 100);
        canvas.Add(new Careless());

        var faults = string.Join('\n', new SceneCheck(game).Run());

        Assert.All(["Idle' does nothing", "Lost' is off screen", "Under' is covered", "Ball of Careless", "'Teams/Atlantis' is missing"],
            expected => Assert.Contains(expected, faults));
    }

    sealed class Careless : Component
    {
        /// <summary>
        /// The null! only quiets the compiler: the field stays null, which is the fault to be
        /// found.
        /// </summary>
        public SceneObject Ball = null!;

        protected override void OnStarted() => Resources.Load<string>("Teams/Atlantis");
    }
}
