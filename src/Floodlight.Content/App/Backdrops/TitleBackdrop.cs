using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Motions;
using Floodlight.Art.Props;
using Floodlight.Content.App.Profile;
using Floodlight.Content.App.Shared;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;

namespace Floodlight.Content.App.Backdrops;

/// <summary>Behind the main menu: the player's captain keeps the ball up, while his team warms up on the goal behind him.</summary>
static class TitleBackdrop
{
    const float Gravity = 9.81f;

    /// <summary>The share of a camera swing that is covered in a second, at its start.</summary>
    const float SwingRate = 6;

    /// <summary>Where the ball meets his foot, his knee and his foot again in one kick-up, and when.</summary>
    static readonly (float Time, Vector3 At)[] Touches =
    [
        (0.42f, new(0.05f, 0.5f, 0.54f)), (0.85f, new(0.06f, 1.12f, 0.4f)), (1.25f, new(0.05f, 0.58f, 0.58f)),
    ];

    public static Camera Build()
    {
        var stadium = LiveStadium.Build();
        var set = new MenuSet(spot: new(-8, 0, 27), yaw: 13, eye: new(-1.2f, 0.7f, -3.3f), pitch: -7);
        set.Camera.FieldOfView = 52;
        var mark = set.Mark("Captain", 0, turn: 32);

        (int Captain, int Country) shown = (-1, -1);
        mark.Add(new Follower(() =>
        {
            var chosen = (Prefs.GetInt(PrefKeys.Captain), Prefs.GetInt(PrefKeys.Country));
            if (chosen == shown) return;

            shown = chosen;
            foreach (var predecessor in mark.Children) predecessor.Destroy();
            Scene.Build(() => Juggler(mark, People.Captain(shown.Captain, shown.Country)));
        }));
        WarmUp.Build(stadium);
        return set.Camera;
    }

    /// <summary>The camera swings off the captain and up to the stands while any of these pages is open.</summary>
    public static void LookAwayFor(Camera camera, params SceneObject[] pages) => camera.Object.Add(new Follower(() =>
    {
        var wanted = pages.AnyActive() ? Quaternion.Euler(-9, -42, 0) : Quaternion.Identity;
        camera.Object.LocalRotation = Quaternion.SlerpClamped(camera.Object.LocalRotation, wanted, SwingRate * Time.RealDelta);
    }));

    /// <summary>A burst of paper in front of the camera, for when it is played.</summary>
    public static Particles ConfettiBefore(Camera camera)
    {
        var burst = camera.Object.AddChild("Confetti", new(0, -2, 6)).Add(ParticleEffects.Confetti());
        burst.PlaysWhenEnabled = false;
        return burst;
    }

    static SceneObject Juggler(SceneObject mark, Appearance look)
    {
        var player = mark.AddChild("Juggler");
        new Figure(player, look).Rig.LoopOffset = 0;
        var ball = MenuSet.Ball(player, Touches[0].At);
        var kickUp = (Kicks.KickUp with { Loops = true })
            .WithTrack((_, time) => ball.Pose(BallAt(time), Quaternion.Euler(-Time.Now * 240, 20, 0)));
        return player.With(new ClipPlayer(kickUp) { PlaysWhenEnabled = kickUp.Name });
    }

    /// <summary>The ball falls freely from each touch to the next.</summary>
    static Vector3 BallAt(float time)
    {
        var length = Kicks.KickUp.Length;
        if (time < Touches[0].Time) time += length;
        var last = time < Touches[1].Time ? 0 : time < Touches[2].Time ? 1 : 2;
        var (from, to) = (Touches[last], Touches[(last + 1) % Touches.Length]);
        var (flight, flown) = (Scalar.Repeat(to.Time - from.Time, length), time - from.Time);
        return Vector3.Lerp(from.At, to.At, flown / flight) + Vector3.Up * (Gravity / 2 * flown * (flight - flown));
    }
}
