using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Interface;
using Floodlight.Art.Motions;
using Floodlight.Art.Props;
using Floodlight.Content.App.Shared;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Props.Moving;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.App.Backdrops;

/// <summary>
/// Behind the set-up of a match: the two captains at the centre spot, a slow circuit of the stadium, and the intro's flight.
/// </summary>
sealed class MatchBackdrop
{
    const float CaptainOffset = 1.95f, FlightSeconds = 10, WideAngle = 52;

    readonly MenuSet set = new(spot: Vector3.Zero, yaw: 90, eye: new(0, 1.1f, -4.7f), pitch: 1.5f);

    public MatchBackdrop()
    {
        Stadium = LiveStadium.Build();
        Local = Captain(-CaptainOffset, seed: 21);
        Visitor = Captain(CaptainOffset, seed: 13);

        Trophy = Equipment.Trophy(set.Root, height: 0.6f).With(new Rotate());
        Trophy.Add(ParticleEffects.Sparkle());
        Trophy.LocalPosition = new(0.95f, 0, 0.9f);
        MenuSet.Ball(set.Root, Vector3.Up * 0.11f);

        Referee = set.Mark("Referee", 0, turn: 0);
        (Referee.LocalPosition, Referee.Active) = (Vector3.Forward, false);
        _ = new Figure(Referee, Appearance.Referee);
        Referee.Add(new ClipPlayer(Idles.Rest) { PlaysWhenEnabled = Idles.Rest.Name });

        Circuit = new SceneObject("Circuit").With(new ContinuousRotation { rotationSpeed = new(0, 2.5f, 0) })
            .AddChild("Mount", new(0, 9, -34));
        Circuit.LocalEulerAngles = new(4, 0, 0);
        Flight = BuildFlight();
    }

    public LiveStadium Stadium { get; }
    public (Renderer Kit, Particles Flash) Local { get; }
    public (Renderer Kit, Particles Flash) Visitor { get; }
    public SceneObject Trophy { get; }

    /// <summary>He joins the captains for the walk-out.</summary>
    public SceneObject Referee { get; }

    public SceneObject Circuit { get; }

    /// <summary>It flies when it is activated, and takes the camera along.</summary>
    public SceneObject Flight { get; }

    /// <summary>The camera rides the flight while there is one, else the circuit while that is wanted, else faces the captains.</summary>
    public void Direct(Func<bool> wantsCircuit) => set.Root.Add(new Follower(() =>
    {
        var mount = Flight.Active ? Flight : wantsCircuit() ? Circuit : set.Mount;
        if (set.Camera.Object.Parent != mount) set.Camera.Object.SetParent(mount, keepWorldPose: false);
        set.Camera.FieldOfView = mount == set.Mount ? MenuSet.CloseUp : WideAngle;
    }));

    (Renderer, Particles) Captain(float x, int seed)
    {
        var mark = set.Mark("Captain", x, turn: x * 18);
        var figure = new Figure(mark, Appearance.Player(seed, Kits.Home, 10), FigureLayout.Tinted);
        mark.Add(new ClipPlayer(Idles.HandsOnHips) { PlaysWhenEnabled = Idles.HandsOnHips.Name });
        var flash = mark.AddChild("Flash", new(0, 1.1f, 0.2f)).Add(ParticleEffects.Hit(Theme.Gold));
        flash.PlaysWhenEnabled = false;
        return (figure.KitMesh, flash);
    }

    /// <summary>Down from over a corner of the roof, along the stand and across the pitch to the captains.</summary>
    SceneObject BuildFlight()
    {
        var path = new VectorCurve(
            (0, new(46, 52, -72)), (3, new(26, 18, -30)), (5.5f, new(12, 6, 22)),
            (8, new(-14, 2.6f, 10)), (FlightSeconds, new(-4.2f, 1.2f, 0)));
        var flight = new AnimationClip("flight", FlightSeconds).Moving(path)
            .WithTrack((camera, _) => camera.LookAt(Vector3.Up * (1 + camera.Position.Y / 5)));
        return new SceneObject("Flight") { Active = false }.With(
            new ClipPlayer(flight) { PlaysWhenEnabled = flight.Name },
            new Onenable_disable { OnenableEvent = () => Stadium.Venue.Crowd.Cheer(FlightSeconds) });
    }
}
