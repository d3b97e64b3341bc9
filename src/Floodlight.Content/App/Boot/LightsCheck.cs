using Floodlight.Art.Figures;
using Floodlight.Art.Grounds;
using Floodlight.Content.App.Backdrops;
using Floodlight.Content.App.Teams;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Content.App.Boot;

/// <summary>
/// While the splash waits, the menu's ground and a player are drawn out of sight, some pieces at a time, so that the
/// graphics driver has made its shaders before the menu's first frame, which would otherwise wait for them. Then they go.
/// </summary>
sealed class LightsCheck : Component
{
    const int PiecesAtOnce = 12;
    const int Pixels = 64;

    /// <summary>
    /// Frames that run late are caught up before the next one is drawn, for at most <see cref="Time.MaxDelta"/>; a wait
    /// longer than that holds at least one drawn frame.
    /// </summary>
    static float SecondsForADrawnFrame => Time.MaxDelta + World.FrameSeconds;

    public static void Build() => new SceneObject("Lights check").Add(new LightsCheck());

    protected override void OnStarted() => Run(Check());

    IEnumerable<Wait> Check()
    {
        // The splash is drawn first, so that it shows at once.
        yield return Wait.NextFrame;

        var stage = Scene.Build(Raise);
        var pieces = stage.FindAllBelow<Renderer>(inactiveToo: true).Where(renderer => renderer.Enabled).ToArray();
        foreach (var piece in pieces) piece.Enabled = false;
        foreach (var batch in pieces.Chunk(PiecesAtOnce))
        {
            foreach (var piece in batch) piece.Enabled = true;
            yield return Wait.RealSeconds(SecondsForADrawnFrame);
        }

        stage.Destroy();
        Object.Destroy();
    }

    static SceneObject Raise()
    {
        var stage = Stadiums.Build(HomeGrounds.ChosenIndex, HomeGrounds.ChosenWeather, PitchSize.Regulation).Root;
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

        return stage;
    }
}
