using Floodlight.Platform.Audio;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics.Stepping;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI;

namespace Floodlight.Platform.Hosting;

/// <summary>One launch of the game: it owns every system and runs them in the order of a frame.</summary>
public sealed class World : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>Seconds by which the real time may fall short of a frame and still count as one.</summary>
    const float FrameTolerance = 0.002f;

    static World? current;

    BackgroundCause backgroundCauses;

    /// <summary>Real seconds that have passed without a frame of play yet.</summary>
    float owedSeconds;

    /// <summary>Starts a launch with all of the game's statics fresh. Its first scene opens with the first frame.</summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game has the data folder.</exception>
    public World(LaunchOptions options)
    {
        current?.Dispose();
        Data = DataFolder.Open(options.DataFolder);
        current = this;
        options.Scenes.Statics.Reset();

        Options = options;
        GameDice = new RandomSource(options.Seed);
        CosmeticDice = new RandomSource(~options.Seed);
        Lifecycle = new Lifecycle(options.Scenes.Statics);
        Scenes = new SceneLoader(options.Scenes, options.FirstScene, Lifecycle);
        Scenes.Left += Clock.RestoreSceneDefaults;
        Physics = new Simulation(Lifecycle);
        Scenes.Left += Physics.RestoreSceneDefaults;
        Ui = new UiSystem(this);
        Input = new InputSystem(this);
        Preferences = new PreferenceStore(Data);
        Records = new RecordStore(Data);
        Services = new ServiceHub(Data);
        Faults.Recorded += Services.Reports.Record;
        options.Scenes.Prepare?.Invoke(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No game is running.");

    public LaunchOptions Options { get; }
    public Faults Faults { get; } = new();
    public Display Display { get; } = new();
    public SceneLoader Scenes { get; }
    public UiSystem Ui { get; }
    public InputSystem Input { get; }
    public DataFolder Data { get; }
    public PreferenceStore Preferences { get; }
    public RecordStore Records { get; }
    public ResourceCatalogue Resources { get; } = new();
    public ServiceHub Services { get; }
    public SoundSystem Sounds { get; } = new();

    /// <summary>Play stands still and is silent while this holds.</summary>
    public bool InBackground => backgroundCauses != BackgroundCause.None;

    public bool QuitRequested { get; private set; }

    internal Logger Logger { get; } = new();
    internal Clock Clock { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal StepSmoother Smoother { get; } = new();
    internal Lifecycle Lifecycle { get; }
    internal Simulation Physics { get; }
    internal RandomSource GameDice { get; }
    internal RandomSource CosmeticDice { get; }

    /// <summary>
    /// Runs the 60ths of a second that <paramref name="seconds"/> of real time hold, so that the rules stated per frame play
    /// the same on a machine that manages only 30 frames a second. Drawing follows, once, and only reads.
    /// </summary>
    public void Advance(float seconds)
    {
        owedSeconds += seconds;
        var frames = (int)((owedSeconds + FrameTolerance) / FrameSeconds);

        // A hitch longer than the largest frame time is let go, as one long frame would be: the game slows instead of racing.
        var most = Math.Max(1, (int)((Clock.MaxDelta + FrameTolerance) / FrameSeconds));
        if (frames > most) (frames, owedSeconds) = (most, 0);
        else owedSeconds -= frames * FrameSeconds; // a frame counted a little early is paid back from the next

        for (var frame = 0; frame < frames; frame++) Step();
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time. Drawing follows, and only reads.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        if (!InBackground) Scenes.LoadPending();

        // Input and services run in the background too, for the sake of ad cards.
        Ui.BeginFrame(seconds);
        Input.RunFrame();
        Services.Step(seconds);
        SetBackground(BackgroundCause.FullScreenAd, Services.Ads.Showing != null);
        if (!InBackground) Play(seconds);
        Sounds.Step(seconds, InBackground);
        Lifecycle.FinishDestructions();
    }

    public void SetBackground(BackgroundCause cause, bool holds)
    {
        var wasInBackground = InBackground;
        backgroundCauses = holds ? backgroundCauses | cause : backgroundCauses & ~cause;
        if (InBackground == wasInBackground) return;

        foreach (var listener in Scene.FindAll<IHearsBackground>())
            Faults.Guard(listener, InBackground, static (listener, inBackground) => listener.OnBackground(inBackground));
    }

    /// <summary>Asks whoever runs the frames to stop.</summary>
    public void Quit() => QuitRequested = true;

    public void Dispose()
    {
        if (current != this) return;

        Lifecycle.DestroyRoots(keptToo: true);
        Physics.Dispose();
        Data.Dispose();
        current = null;
    }

    void Play(float seconds)
    {
        Clock.Advance(seconds);
        Lifecycle.StartPending();
        while (Clock.BeginPhysicsStep()) PhysicsStep();

        Lifecycle.Visit(Hook.Frame);
        Scheduler.RunFrame();
        Tweens.Advance();

        Lifecycle.Visit(Hook.Animation);
        Lifecycle.Visit(Hook.AfterFrame);
        Scheduler.Resume(WaitKind.EndOfFrame);
    }

    void PhysicsStep()
    {
        Smoother.BeforeStep();
        Lifecycle.Visit(Hook.PhysicsStep);
        Physics.Step(Clock.Delta);
        Scheduler.Resume(WaitKind.PhysicsStep);
        Smoother.AfterStep();
        Clock.EndPhysicsStep();
    }
}
