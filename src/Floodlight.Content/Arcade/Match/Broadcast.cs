using System.Numerics;
using Floodlight.Art.Grounds;
using Floodlight.Art.Sounds;
using Floodlight.Content.App.Shared;
using Floodlight.Content.App.Teams;
using Floodlight.Game.App.Sound;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Cameras;
using Floodlight.Game.Arcade.Match.Tasks;
using Floodlight.Game.Arcade.Match.Tutorial;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Arcade.Match;

/// <summary>The camera that carries the match controller, with the weather, the crowd and the opening flight.</summary>
static class Broadcast
{
    const float FieldOfView = 36;

    /// <summary>Metres by which both following views stand back from the point that they look at.</summary>
    const float StandOff = 20;

    /// <summary>Metres from a goal line at which the camera stops following.</summary>
    const float EndRoom = 6;

    public static CoreGame Controller(float fieldOfView = FieldOfView)
    {
        var camera = new SceneObject(ArcadeTags.ControllerName) { Tag = Camera.MainTag };
        camera.With(new Camera { FieldOfView = fieldOfView, Near = 1 }, new SoundSource(), new AudioPause { is_sound = true });
        return camera.Add(new CoreGame { score_local = 0, midSound = CrowdSounds.Applause, finalSound = CrowdSounds.ChantLoop });
    }

    /// <summary>The ambience, and the idle twin of the controller through which the pause finds it.</summary>
    public static void Ambience(CoreGame match, SoundClip loop, bool isMusic = false)
    {
        var root = new SceneObject("Match sounds");
        match.gameplayaudio = Looping(root, loop, isMusic);
        match.winaudio = SceneServices.Speaker(root, InterfaceSounds.Win, playsWhenShown: true).Object;
        match.winaudio.Active = false;
        root.Add(new CoreGame_T { Enabled = false, gameplayaudio = match.gameplayaudio });
    }

    public static void Conditions(CoreGame match, Venue venue)
    {
        (match.Ground, match.rainEffect, match.directionalLight) = (venue.Ground, venue.Rain, venue.Sun);
        match.groundMaterial_Day = Lawns(Weather.Day);
        match.groundMaterial_Night = Lawns(Weather.Night);
        match.grounMaterial_Rainy = Lawns(Weather.Rain);
        Looping(venue.Rain, PitchSounds.RainLoop);

        // Stadiums are stored from 1, and 0 stands for the first too.
        static Material[] Lawns(Weather weather) =>
            [.. Enumerable.Range(0, HomeGrounds.Prices.Count + 1).Select(stored => Stadiums.Grass(Math.Max(stored - 1, 0), weather))];
    }

    /// <summary>Sweeps in from a corner to the close view of the ball. Play waits for the whistle at its end.</summary>
    public static CareerStartEvent Opening(CoreGame match, Rink rink, Vector3 ball)
    {
        var (camera, reach) = (match.Object, rink.Venue.Pitch.Half.Y - EndRoom);
        var follower = camera.Add(new CameraScript
        {
            Enabled = false,
            xMin = StandOff,
            xMax = StandOff,
            zMin = rink.Spot(0, -reach).Z,
            zMax = rink.Spot(0, reach).Z,
        });

        const float Seconds = CareerStartEvent.IntroSeconds - 0.1f;
        var whistle = SceneServices.Speaker(camera, PitchSounds.Whistle);
        var flight = new AnimationClip("Opening", Seconds)
            .Moving(new((0, rink.Spot(19, -24) + Vector3.Up * 5), (Seconds, follower.PositionFor(ball, CoreGame.CloseHeight))))
            .Turning(new((0, new(2, -44, 0)), (Seconds, CoreGame.CloseAngles)))
            .WithEvent<CoreGame>(Seconds, started =>
            {
                started.SetState(MatchController.InGameState.PLAYING);
                whistle.Play();
            });
        match.state = MatchController.InGameState.CAMERA_SHOW;
        match.Enabled = false;
        return camera.With(new Animator(new AnimationController().State(flight.Name, flight))).Add(new CareerStartEvent());
    }

    static SceneObject Looping(SceneObject parent, SoundClip clip, bool isMusic = false) => parent.AddChild(clip.Name).With(
        new SoundSource { Clip = clip, Loop = true, PlaysWhenEnabled = true },
        new AudioPause { is_music = isMusic, is_sound = !isMusic });
}
