using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Motions;
using Floodlight.Art.Props;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Cameras;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>
/// Short films over the goal: the kicker's team mates running to celebrate a win, or the kicker alone with his head in his
/// hands. Each has its own camera, which moves while the film is shown.
/// </summary>
sealed class ChallengeCutScenes
{
    const float FilmSeconds = 5.5f;

    public ChallengeCutScenes(bool futsal)
    {
        var near = futsal ? 0.6f : 1;
        var kit = ChallengeCatalogue.Chosen.Look.Kit;
        Win = Film("Win film", new CameraShot(new(4 * near, 1.2f, -9 * near), Quaternion.Identity, 38),
            new CameraShot(new(-3 * near, 2.2f, -5.5f * near), Quaternion.Identity, 30), out var winFocus);
        winFocus.Position = new(0, 0, -4 * near);
        Figure(Win, "Scorer", ChallengeCatalogue.Chosen.Look, new(0, 0, -4 * near), 180, Reactions.Aeroplane);
        Figure(Win, "Team mate", Appearance.Player(71, kit, 4), new(-1.4f, 0, -4.8f * near), 150, Reactions.Cheer);
        Figure(Win, "Team mate", Appearance.Player(83, kit, 6), new(1.3f, 0, -5 * near), 210, Reactions.FistPump);
        var confetti = ParticleEffects.ConfettiShower(8);
        Win.AddChild("Confetti", new(0, 4, -4 * near)).Add(confetti);

        Fail = Film("Fail film", new CameraShot(new(-3.5f, 1.5f, -9 * near + 3.5f), Quaternion.Identity, 38),
            new CameraShot(new(2, 1.3f, -9 * near + 4), Quaternion.Identity, 32), out var failFocus);
        failFocus.Position = new(0, -0.15f, -9 * near);
        Figure(Fail, "Kicker", ChallengeCatalogue.Chosen.Look, new(0, 0, -9 * near), 15, Reactions.HandsOnHead);
        MenuBall(Fail, new(0.9f, 0.12f, -8.2f * near));
    }

    /// <summary>Shown after the replay, until the results.</summary>
    public SceneObject Win { get; }

    /// <summary>Shown from the fail until the fail panel.</summary>
    public SceneObject Fail { get; }

    static SceneObject Film(string name, CameraShot from, CameraShot to, out SceneObject focus)
    {
        var film = new SceneObject(name) { Active = false };
        focus = film.AddChild("Focus");
        film.AddChild("Camera").With(new Camera { Depth = 3 }, new CutSceneCamera { from = from, to = to, seconds = FilmSeconds, watched = focus });
        return film;
    }

    /// <summary>A footballer who plays one motion over and over, turned <paramref name="yaw"/> degrees from facing the goal.</summary>
    public static SceneObject Figure(SceneObject? parent, string name, Appearance look, Vector3 at, float yaw, Motion motion)
    {
        var figure = new SceneObject(name, parent) { Position = at, EulerAngles = new(0, yaw, 0) };
        _ = new Figure(figure, look);
        figure.Add(new ClipPlayer(motion) { PlaysWhenEnabled = motion.Name });
        return figure;
    }

    static void MenuBall(SceneObject film, Vector3 at) => Balls.Dress(film.AddChild("Ball", at), ChallengeCatalogue.ChosenBall);
}
