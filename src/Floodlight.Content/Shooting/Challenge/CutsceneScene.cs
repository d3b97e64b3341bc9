/*
 * Builds the walk-in scene shown before a challenge level, with one shared Build behind the
 * stadium and futsal entries. It lays out the ground, places three figures and the ball, sets a
 * camera flight that ends near the kicker, and adds a canvas whose NextSCene component handles the
 * skip. The chosen level, mode, kicker and ball are read from saved or shared state, so they must
 * be set before the scene is built.
 */
using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Interface;
using Floodlight.Art.Motions;
using Floodlight.Art.Props;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Challenge;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Game.Shooting.Challenge.Menus;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>
/// The walk-in before a level: a slow flight over the ground to the kicker warming up beside the ball and the keeper in goal,
/// while the level loads behind it. The player may skip it.
/// </summary>
public static class CutsceneScene
{
    const float FlightSeconds = 14.2f;

    public static void Stadium() => Build(futsal: false);

    public static void Futsal() => Build(futsal: true);

    static void Build(bool futsal)
    {
        MenuKit.BeginMenuScene();
        // Shrinks distances on the pitch for futsal. The keeper's place is left alone because it
        // is measured from the goal line.
        var near = futsal ? ChallengeLevels.FutsalScale : 1;
        var venue = ChallengeGrounds.Build(futsal, ChallengeRules.Level);

        var spot = new Vector3(1.2f * near, 0, -16 * near);
        var kicker = ChallengeCutScenes.Figure(null, "Kicker", ChallengeCatalogue.Chosen.Look, spot, 20, Kicks.KickUp);
        // The ball is a child of the kicker, so its offset is counted from him and turns with him.
        Balls.Dress(kicker.AddChild("Ball", new(0.2f, 0.11f, 0.4f)), ChallengeCatalogue.ChosenBall);
        ChallengeCutScenes.Figure(null, "Keeper", Appearance.Keeper(9), new(0, 0, -0.4f), 180, Keeping.Stance);
        ChallengeCutScenes.Figure(null, "Team mate", Appearance.Player(71, ChallengeCatalogue.Chosen.Look.Kit, 4), new(-3 * near, 0, -18 * near), 40, Idles.Stretch);

        // The start of the flight scales with the ground, but the end is a fixed offset from the
        // kicker, so the closing view keeps the same distance from him on both grounds.
        new SceneObject("Flight").With(
            new Camera { FieldOfView = 40 },
            new CutSceneCamera
            {
                from = new(new(-14 * near, 9 * near, -4 * near), Quaternion.Identity, 48),
                to = new(spot + new Vector3(1.5f, 1.7f, -4.5f), Quaternion.Identity, 34),
                seconds = FlightSeconds,
                watched = kicker,
            });

        var canvas = Canvases.New();
        var loader = canvas.Add(new NextSCene { Lights = venue.Lights, Cams = [venue.PostProcessing] });
        var title = canvas.Column(4).At(Anchor.BottomLeft, 48, 48).Aligned(Anchor.Left).SlidingIn(-64, 0);
        title.Caption(ModeTitle()).Tinted(Theme.Gold);
        // Levels count from 0 in the rules and from 1 on screen.
        title.Heading($"Level {ChallengeRules.Level + 1}", 52);
        canvas.Button("Skip", Icons.Skip, Key.Enter).At(Anchor.BottomRight, 32, 32).OnClick(loader.SkipButton);
        canvas.GameLogo(200).At(Anchor.TopLeft, 32, 16);
    }

    /// <summary>
    /// Only GameType 1 reads as futsal, and a ModeID other than 0 or 1 reads as penalties: type 1
    /// with mode 2 gives "Futsal penalties".
    /// </summary>
    static string ModeTitle() => (save_data.instance.GameType == 1 ? "Futsal " : "Stadium ")
        + (save_data.instance.ModeID switch { 0 => "training", 1 => "shooting", _ => "penalties" });
}
