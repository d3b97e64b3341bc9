using Floodlight.Art.Figures;
using Floodlight.Art.Grounds;
using Floodlight.Content.App.Backdrops;
using Floodlight.Content.App.Teams;

namespace Floodlight.Content.App.Boot;

/// <summary>
/// While the splash waits, the menu's ground and a player are drawn out of sight, a few pieces a frame, so that the
/// graphics driver has made its shaders before the menu's first frame, which would otherwise wait for them. Then they go.
/// </summary>
sealed class LightsCheck : Component
{
    const int PiecesPerFrame = 6;

    /// <summary>The splash is drawn first, so that it shows at once.</summary>
    const int FramesToWait = 2;

    const int Pixels = 64;

    Queue<Renderer>? hidden;
    SceneObject stage = null!;
    int framesWaited;
    float allShownAt = float.PositiveInfinity;

    public static void Build() => new SceneObject("Lights check").Add(new LightsCheck());

    protected override void OnFrame()
    {
        if (hidden == null)
        {
            if (++framesWaited > FramesToWait) Scene.Build(Raise);
        }
        else if (hidden.Count > 0)
        {
            for (var piece = 0; piece < PiecesPerFrame && hidden.TryDequeue(out var renderer); piece++) renderer.Enabled = true;
            if (hidden.Count == 0) allShownAt = Time.RealNow;
        }

        // Frames that run late are caught up before the next one is drawn; by then one has been drawn at least.
        else if (Time.RealNow - allShownAt > Time.MaxDelta)
        {
            stage.Destroy();
            Object.Destroy();
        }
    }

    SceneObject Raise()
    {
        stage = Stadiums.Build(HomeGrounds.ChosenIndex, HomeGrounds.ChosenWeather, PitchSize.Regulation).Root;
        var player = stage.AddChild("Player", new(0, 0, 30));
        _ = new Figure(player, Appearance.Player(7, Kits.Home, 4));
        MenuSet.Ball(player, new(0.2f, 0.11f, 0.5f));

        // Four square views, a quarter turn apart, see all round.
        var target = Texture.RenderTarget(Pixels, Pixels);
        for (var view = 0; view < 4; view++)
        {
            var eye = stage.AddChild("Eye", new(0, 2, 26));
            eye.LocalEulerAngles = new(0, view * 90, 0);
            eye.Add(new Camera { Target = target, FieldOfView = 90 });
        }

        hidden = new(stage.FindAllBelow<Renderer>(inactiveToo: true).Where(renderer => renderer.Enabled));
        foreach (var renderer in hidden) renderer.Enabled = false;
        return stage;
    }
}
