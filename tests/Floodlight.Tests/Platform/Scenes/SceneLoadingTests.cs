/*
 * Checks when scene loads take effect and what outlives them, on a catalogue of three scenes that
 * only add their letter to a list. The test class is created anew for each test, so the list and
 * the stage start fresh.
 */
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Tests.Support;
namespace Floodlight.Tests.Platform.Scenes;

public sealed class SceneLoadingTests : IDisposable
{
    readonly List<string> built = [];
    readonly Stage stage;

    /// <summary>
    /// The list is initialised before this body runs, so scene A can already record itself while
    /// the Stage is being made.
    /// </summary>
    public SceneLoadingTests() => stage = new Stage(new SceneCatalogue(
        [.. "ABC".Select(letter => new SceneDefinition($"{letter}", () => built.Add($"{letter}")))], new GameStatics([])));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheLastRequestWinsAtTheNextFrameAndOnlyKeptObjectsAndTheTimeScaleSurvive()
    {
        var (kept, ordinary) = (new SceneObject("Kept"), new SceneObject("Ordinary"));
        kept.KeepAcrossLoads();
        (Time.Scale, Time.PhysicsStep, Time.MaxDelta) = (0.5f, 0.008f, 0.2f);

        Scene.Load("B");
        // Indexes count from 0, so 2 is C; B is replaced before the frame comes and is never
        // built.
        Scene.Load(2);
        Assert.Equal("A", Scene.Name);
        stage.Step();

        Assert.Equal(["A", "C"], built);
        Assert.Equal((true, false), (kept.Exists, ordinary.Exists));
        // The scale set above is kept, while the physics step and the longest delta go back to
        // 0.02 and a third.
        Assert.Equal((0.5f, 0.02f, 1 / 3f), (Time.Scale, Time.PhysicsStep, Time.MaxDelta));
    }

    [Fact]
    public void ABackgroundLoadWaitsReadyUntilItsActivationIsAllowed()
    {
        var load = Scene.LoadInBackground("B");
        // Activation is held back before any frame runs, or the load could go through on the first
        // step.
        load.AllowActivation = false;
        stage.Step(5);
        Assert.Equal(("A", BackgroundLoad.Ready), (Scene.Name, load.Progress));

        load.AllowActivation = true;
        stage.Step();
        Assert.Equal(("B", true), (Scene.Name, load.IsDone));
    }

    [Fact]
    public void AnUnknownSceneIsRefusedWithTheValidNames() =>
        Assert.Contains("A, B, C", Assert.Throws<ArgumentException>(() => Scene.Load("D")).Message);
}
