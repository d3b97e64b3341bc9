/*
 * Checks when a requested scene replaces the current one and what outlives the change. The stage
 * is built over a catalogue of three scenes, A, B and C, whose build actions only note their
 * letter in a list, so that list shows which scenes were really built and in what order. Loads
 * take effect when the stage steps.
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
        // Scenes are also found by index from zero, so 2 is C. It replaces the waiting request for
        // B, which is never built.
        Scene.Load(2);
        Assert.Equal("A", Scene.Name);
        stage.Step();

        Assert.Equal(["A", "C"], built);
        Expect.All(kept.Exists.Is(true), ordinary.Exists.Is(false));
        // The time scale carries over, while the physics step and the largest delta return to 0.02
        // and a third of a second.
        Expect.All(Time.Scale.Is(0.5f), Time.PhysicsStep.Is(0.02f), Time.MaxDelta.Is(1 / 3f));
    }

    [Fact]
    public void ABackgroundLoadWaitsReadyUntilItsActivationIsAllowed()
    {
        var load = Scene.LoadInBackground("B");
        load.AllowActivation = false;
        // Five frames are more than the load needs, so it is the missing permission that holds it
        // at Ready.
        stage.Step(5);
        Expect.All(Scene.Name.Is("A"), load.Progress.Is(BackgroundLoad.Ready));

        load.AllowActivation = true;
        stage.Step();
        Expect.All(Scene.Name.Is("B"), load.IsDone.Is(true));
    }

    [Fact]
    public void AnUnknownSceneIsRefusedWithTheValidNames() =>
        Assert.Contains("A, B, C", Assert.Throws<ArgumentException>(() => Scene.Load("D")).Message);
}
